/*
 * Writes small language and table files to a temporary folder and checks which characters are
 * collected from them for the font atlas. The basic characters must be there whatever the folder
 * holds.
 */
using ZanBricks.Desktop.Raylib;

namespace ZanBricks.Desktop.Tests;

public sealed class CharacterSetTests
{
    [Fact]
    public void The_atlas_holds_ASCII_number_marks_and_every_character_of_the_language_files_and_tables()
    {
        using var folder = new ZanBricks.Testing.TempFolder();
        Directory.CreateDirectory(folder.File("Language"));
        Directory.CreateDirectory(folder.File("Tables"));
        File.WriteAllText(folder.File("Language/Chinese.txt"), "noCoin = 金币不足\n");
        File.WriteAllText(folder.File("Language/English.txt"), "noCoin = Not enough coins\n");
        File.WriteAllText(folder.File("Tables/CardDB.json"), """{ "dataArray": [ { "name": "\u94bb\u77f3", "\u5361": 1 } ] }""");
        // Cut off in mid-string and so not valid JSON; its character must still be collected.
        File.WriteAllText(folder.File("Tables/Broken.json"), "{ \"name\": \"坏");

        var set = CharacterSet.Collect(folder.Path);

        Assert.All("金币不足钻石卡坏", c => Assert.Contains(c, set));
        Assert.All(" ~AZaz09", c => Assert.Contains(c, set));
        // None of the files holds these, so they must come from the built-in set.
        Assert.All("ᵗʰ，。", c => Assert.Contains(c, set));
        Assert.DoesNotContain('\n', set);
    }

    [Fact]
    public void A_game_without_those_folders_still_has_the_basic_characters()
    {
        using var folder = new ZanBricks.Testing.TempFolder();

        var set = CharacterSet.Collect(folder.File("nowhere"));

        Assert.Contains('K', set);
        Assert.Contains('ᵗ', set);
    }
}
