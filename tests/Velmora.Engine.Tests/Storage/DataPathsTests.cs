/*
 * Checks where DataPaths puts the persistent data folder: a product-named folder under an
 * overridden root, or under the XDG data directory on Linux. DataPaths keeps its root override and
 * product name in static state, so every test that changes them relies on Dispose to put them
 * back. Creation of the folder, failure reporting and validation of the product name are covered
 * too.
 */
namespace Velmora.Engine.Tests.Storage;

public sealed class DataPathsTests : IDisposable
{
    readonly TempFolder folder = new();
    /// <summary>
    /// The field initializer runs before any test body, so this captures the name before a test can
    /// change it. Dispose writes it back.
    /// </summary>
    readonly string originalProduct = DataPaths.ProductName;

    public void Dispose()
    {
        DataPaths.OverrideRoot(null);
        DataPaths.ProductName = originalProduct;
        folder.Dispose();
    }

    [Fact]
    public void Product_name_defaults_to_the_game()
    {
        Assert.Equal("Quillmates", originalProduct);
    }

    [Fact]
    public void Overridden_root_holds_a_product_folder_created_on_first_use()
    {
        DataPaths.OverrideRoot(folder.Path);
        string expected = Path.Combine(folder.Path, "Quillmates");
        // Setting the root alone must not touch the disk; reading PersistentDataPath is what
        // creates the folder.
        Assert.False(Directory.Exists(expected));

        string path = DataPaths.PersistentDataPath;

        Assert.Equal(expected, path);
        Assert.True(Directory.Exists(path));
    }

    [Fact]
    public void Product_folder_follows_the_product_name()
    {
        DataPaths.OverrideRoot(folder.Path);

        DataPaths.ProductName = "Other";

        Assert.Equal(Path.Combine(folder.Path, "Other"), DataPaths.PersistentDataPath);
    }

    [Fact]
    public void Trying_for_the_folder_creates_it_like_the_property()
    {
        DataPaths.OverrideRoot(folder.Path);

        Assert.True(DataPaths.TryGetPersistentDataPath(out string path, out string? failure));

        Assert.Null(failure);
        Assert.Equal(Path.Combine(folder.Path, "Quillmates"), path);
        Assert.True(Directory.Exists(path));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_reported_with_its_reason_instead_of_thrown()
    {
        string blocker = Path.Combine(folder.Path, "a-file");
        File.WriteAllText(blocker, "");
        // The root lies beneath a regular file, so no directory can be created there, whatever
        // permissions the tests run with.
        DataPaths.OverrideRoot(Path.Combine(blocker, "share"));

        Assert.False(DataPaths.TryGetPersistentDataPath(out string path, out string? failure));

        // The intended path is still handed out on failure, so a caller can name it in a message.
        // The property has no such channel and throws instead.
        Assert.Equal(Path.Combine(blocker, "share", "Quillmates"), path);
        Assert.False(string.IsNullOrWhiteSpace(failure));
        Assert.ThrowsAny<IOException>(() => DataPaths.PersistentDataPath);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("a/b")]
    [InlineData("..")]
    public void Product_name_must_be_a_plain_folder_name(string name)
    {
        Assert.ThrowsAny<ArgumentException>(() => DataPaths.ProductName = name);
        // A rejected name must leave the previous one in force, so validation has to come before
        // the assignment.
        Assert.Equal(originalProduct, DataPaths.ProductName);
    }

    [LinuxFact]
    public void Without_an_override_the_folder_lies_under_xdg_data_home()
    {
        DataPaths.OverrideRoot(folder.Path);
        // Setting and then clearing the override shows that null returns to the platform's default
        // lookup.
        DataPaths.OverrideRoot(null);
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string xdgRoot = Path.Combine(folder.Path, "xdg");
        // The variable belongs to the whole process, so the finally block restores the earlier
        // value, including null when it was unset.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdgRoot);
        try
        {
            string path = DataPaths.PersistentDataPath;

            Assert.Equal(Path.Combine(xdgRoot, "Quillmates"), path);
            Assert.True(Directory.Exists(path));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
        }
    }

    /// <summary>
    /// A relative value is ignored in favour of .local/share under the home folder. "~/share"
    /// counts as relative because no shell expands it here.
    /// </summary>
    [LinuxTheory]
    [InlineData("/data/xdg", "/data/xdg")]
    [InlineData(null, "/home/ann/.local/share")]
    [InlineData("", "/home/ann/.local/share")]
    [InlineData("relative/share", "/home/ann/.local/share")]
    [InlineData("~/share", "/home/ann/.local/share")]
    public void Linux_data_root_follows_xdg_only_when_it_is_absolute(string? xdgDataHome, string expected)
    {
        Assert.Equal(expected, DataPaths.XdgDataRoot(xdgDataHome, "/home/ann"));
    }
}
