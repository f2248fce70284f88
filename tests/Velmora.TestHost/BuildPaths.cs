namespace Velmora.TestHost;

/// <summary>Where the build put the sources, and the neutral root that stack traces name instead.</summary>
public static class BuildPaths
{
    /// <summary>What the build maps the repository's folder to in file names of stack traces.</summary>
    public const string MappedRoot = "/_/";

    /// <summary>The repository's folder on this machine: the first folder above the test's output that holds the solution.</summary>
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    static string FindRepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.sln")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("No Velmora.sln above " + AppContext.BaseDirectory);
    }
}
