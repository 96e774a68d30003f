namespace Talar.Client;

/// <summary>Every screen, by the name it is loaded under.</summary>
static class Scenes
{
    public static readonly IReadOnlyDictionary<string, Func<Screen>> All = new Dictionary<string, Func<Screen>>
    {
        ["startSc"] = () => new startSc(),
        ["update"] = () => new update(),
        ["login-signup"] = () => new loginSignup(),
        ["online"] = () => new connectionScript(),
        ["more_menu"] = () => new more_menu(),

        ["news"] = () => new Community.news(),
    };
}
