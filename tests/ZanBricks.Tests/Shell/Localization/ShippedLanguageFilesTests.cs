/*
 * Guards the real language files in the repository. Text reads a file raw for the lint, Files
 * holds the parsed entries, and Table reduces them to one text per key. With these the tests
 * compare the files with each other, with the constants in LocalizationKeys and with the literal
 * keys found in the source. The last test loads the packaged resources through a running game
 * instead of reading the source folder.
 */
using System.Reflection;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Resources;
using ZanBricks.Shell;

namespace ZanBricks.Tests.Shell.Localization;

/// <summary>The language files the game ships, checked against each other and against the keys the code asks for.</summary>
public class ShippedLanguageFilesTests
{
    /// <summary>
    /// These are file names, not SystemLanguage names. A new language file has to be added here to
    /// be checked, and also to the lists inside the tests that compare against Chinese.
    /// </summary>
    private static readonly string[] Names = ["Chinese", "English", "ChineseT"];

    /// <summary>
    /// Parsed on first use and then shared by the tests of this class, so the lists must not be
    /// changed.
    /// </summary>
    private static readonly Lazy<Dictionary<string, List<LanguageEntry>>> Files = new(() =>
        Names.ToDictionary(name => name, name => LanguageFile.Parse(Text(name))));

    public static TheoryData<string> FileNames => new(Names);

    private static string Text(string fileName) =>
        File.ReadAllText(Path.Combine(RepositoryFolder.Root, "src", "ZanBricks", "Resources", "Language", fileName + ".txt"));

    /// <summary>
    /// Grouping first keeps a repeated key from throwing in ToDictionary. The last entry wins, as
    /// it does in the game.
    /// </summary>
    private static Dictionary<string, string> Table(string fileName) =>
        Files.Value[fileName].GroupBy(e => e.Key).ToDictionary(g => g.Key, g => g.Last().Value, StringComparer.Ordinal);

    /// <summary>
    /// IsLiteral keeps the const fields and leaves out static readonly ones, so a key must be
    /// declared const to be checked.
    /// </summary>
    private static IEnumerable<string> RegisteredKeys() =>
        typeof(LocalizationKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!);

    [Theory]
    [MemberData(nameof(FileNames))]
    public void A_file_is_well_formed(string fileName) =>
        Assert.Empty(LanguageFileLint.Problems(Text(fileName)));

    [Theory]
    [MemberData(nameof(FileNames))]
    public void Every_registered_key_has_a_text(string fileName)
    {
        var table = Table(fileName);

        var missing = RegisteredKeys().Where(key => !table.ContainsKey(key)).ToList();

        Assert.Empty(missing);
    }

    /// <summary>
    /// Each constant's value must equal its field name: a field noCoin holds "noCoin". A mistyped
    /// value is caught here before it turns into a missing text.
    /// </summary>
    [Fact]
    public void The_registry_names_each_key_after_itself_once()
    {
        var fields = typeof(LocalizationKeys).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral).ToList();

        Assert.All(fields, field => Assert.Equal(field.Name, field.GetRawConstantValue()));
        Assert.Equal(fields.Count, fields.Select(f => f.GetRawConstantValue()).Distinct().Count());
    }

    /// <summary>
    /// Compares the sequences, not sets, so a moved or repeated key fails too. Matching order lets
    /// translators read the files side by side.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("ChineseT")]
    public void A_file_holds_the_same_keys_in_the_same_order_as_the_Chinese_one(string fileName) =>
        Assert.Equal(Files.Value["Chinese"].Select(e => e.Key), Files.Value[fileName].Select(e => e.Key));

    /// <summary>
    /// Sets are compared, so a translation may reorder or repeat its placeholders but not drop or
    /// add a number. Keys absent from the Chinese file are passed over, since the key order test
    /// reports them.
    /// </summary>
    [Fact]
    public void Every_key_has_the_same_placeholders_in_every_file()
    {
        var chinese = Table("Chinese");
        var mismatches =
            from fileName in new[] { "English", "ChineseT" }
            from pair in Table(fileName)
            where chinese.ContainsKey(pair.Key)
            let expected = LanguageFileLint.Placeholders(chinese[pair.Key])
            let actual = LanguageFileLint.Placeholders(pair.Value)
            where !expected.SetEquals(actual)
            select $"{fileName}: {pair.Key} has {{{string.Join(",", actual)}}}, Chinese has {{{string.Join(",", expected)}}}";

        Assert.Empty(mismatches);
    }

    [Fact]
    public void Every_key_the_code_asks_for_by_literal_is_in_every_file()
    {
        var tables = Names.Select(name => (Name: name, Table: Table(name))).ToList();
        var missing =
            from path in SourceKeyScanner.SourceFiles(RepositoryFolder.Root)
            from asked in SourceKeyScanner.KeysAskedIn(File.ReadAllText(path))
            from file in tables
            where !file.Table.ContainsKey(asked.Key)
            select $"{Path.GetRelativePath(RepositoryFolder.Root, path)}:{asked.Line} asks for \"{asked.Key}\", missing from {file.Name}";

        // The query runs only now, when the assertion walks it. A failure lists the source file,
        // the line, the key and the language file that lacks it.
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "金币不足")]
    [InlineData(SystemLanguage.English, "Not enough coins")]
    [InlineData(SystemLanguage.ChineseTraditional, "金幣不足")]
    public void The_packaged_files_load_into_the_game(SystemLanguage device, string noCoin)
    {
        // Built before the holder, since the component needs a running game with its resources in
        // place when it wakes.
        var runtime = new GameRuntime(new GameRuntimeOptions
        {
            WallClock = new ZanBricks.Engine.Timing.SimulatedTimeProvider(DateTimeOffset.UnixEpoch),
            Resources = ResourceLoader.Packaged(),
        });
        var holder = new GameObject("Localization");
        // Keeps the component from waking inside AddComponent, before deviceLanguage has been set.
        holder.SetActive(false);
        var localization = holder.AddComponent<ZanBricks.Shell.Localization>();
        localization.deviceLanguage = device;
        holder.SetActive(true);

        Assert.Equal(noCoin, localization.GetString(LocalizationKeys.noCoin));
        // Equal counts also rule out extra keys: as the registered ones are known to be present, a
        // text without a constant would make the table larger.
        Assert.Equal(RegisteredKeys().Count(), localization.curLanguageDic.Count);
        Assert.DoesNotContain(runtime.Log.Recent, line => line.StartsWith("[ERROR]", StringComparison.Ordinal));
    }
}
