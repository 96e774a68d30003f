namespace Talar.Rig;

/// <summary>The checkout that the running tests were built from.</summary>
static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>The text of each of the client's source files.</summary>
    public static IEnumerable<string> ClientSources =>
        Directory.GetFiles(PathOf("src", "Talar.Client"), "*.cs", SearchOption.AllDirectories).Order().Select(File.ReadAllText);

    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Talar.slnx")))
        {
            folder = folder.Parent ?? throw new InvalidOperationException("The tests must run inside the checkout.");
        }

        return folder.FullName;
    }
}
