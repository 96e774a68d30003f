using Talar.Client;

namespace Talar.Tests.Session;

/// <summary>A screen that is nothing but the components under test.</summary>
sealed class Carrier(params Component[] components) : Screen
{
    protected override void Start() => Add(components);
}
