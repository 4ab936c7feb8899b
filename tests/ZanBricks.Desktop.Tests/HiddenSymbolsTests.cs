/*
 * Checks symbol lookup at two levels: HiddenSymbols.Resolve on the raylib loaded in this process,
 * and ElfSymbolTable.Read on files on disk. Both report failure by returning null and giving the
 * reason in an out parameter, so the tests check the result and the text together. The bundled
 * library serves as the good file and, cut short, as a bad one.
 */
using ZanBricks.Desktop.Raylib;

namespace ZanBricks.Desktop.Tests;

/// <summary>Finding the functions raylib links in but does not export, which the window's mouse hook needs.</summary>
public sealed class HiddenSymbolsTests
{
    /// <summary>
    /// The copy beside the test binaries, for 64-bit Linux only.
    /// </summary>
    private static readonly string Raylib = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_loaded_raylib_gives_the_windowing_functions_it_does_not_export()
    {
        var found = HiddenSymbols.Resolve(out var problem, "glfwGetCurrentContext", "glfwSetMouseButtonCallback");

        Assert.True(found is not null, problem);
        Assert.All(found, address => Assert.NotEqual(0, address));
        // Two names must give two addresses; a lookup that returned the same spot for both would
        // pass the non-zero check alone.
        Assert.NotEqual(found[0], found[1]);

        // One unknown name makes the whole result null, even though the other name resolves, and
        // the problem text names the missing one.
        Assert.Null(HiddenSymbols.Resolve(out problem, "glfwSetMouseButtonCallback", "noSuchFunction"));
        Assert.Contains("noSuchFunction", problem, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("text", "is not a 64-bit little-endian ELF file")]
    [InlineData("cut", "is cut short or malformed")]
    [InlineData("missing", "cannot be read")]
    public void A_file_without_a_readable_symbol_table_says_why(string kind, string expected)
    {
        using var folder = new TempFolder();
        var path = folder.File(kind);
        if (kind == "text")
        {
            File.WriteAllText(path, new string('x', 100));
        }
        else if (kind == "cut")
        {
            // The first 4096 bytes keep the ELF header, so the file passes as ELF and fails only
            // when the reader goes on to the tables. The "missing" kind writes nothing at all.
            File.WriteAllBytes(path, File.ReadAllBytes(Raylib)[..4096]);
        }

        Assert.Null(ElfSymbolTable.Read(path, out var problem));
        Assert.Contains(expected, problem, StringComparison.Ordinal);
    }

    [Fact]
    public void Local_functions_are_found_and_data_is_not_taken_for_a_function()
    {
        var table = ElfSymbolTable.Read(Raylib, out var problem);

        Assert.True(table is not null, problem);
        Assert.NotNull(table.Find("glfwSetMouseButtonCallback", function: true));
        // The same name is found as data two lines further on, so this null comes from the
        // function filter and not from an absent symbol.
        Assert.Null(table.Find("platform", function: true));
        Assert.NotNull(table.Find("platform", function: false));
        Assert.Null(table.Find("noSuchFunction", function: false));
    }
}
