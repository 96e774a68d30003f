namespace Talar.Engine;

/// <summary>Takes up the space left over in a row or column.</summary>
public sealed class Spacer : Box
{
    public Spacer() => this.Grow();
}
