namespace Velmora.Engine.Tests.Storage;

public sealed class DataPathsTests : IDisposable
{
    readonly TempFolder folder = new();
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

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("a/b")]
    [InlineData("..")]
    public void Product_name_must_be_a_plain_folder_name(string name)
    {
        Assert.ThrowsAny<ArgumentException>(() => DataPaths.ProductName = name);
        Assert.Equal(originalProduct, DataPaths.ProductName);
    }

    [LinuxFact]
    public void Without_an_override_the_folder_lies_under_xdg_data_home()
    {
        DataPaths.OverrideRoot(folder.Path);
        DataPaths.OverrideRoot(null);
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string xdgRoot = Path.Combine(folder.Path, "xdg");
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
