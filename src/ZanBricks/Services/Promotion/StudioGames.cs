/*
 * Holds the studio's catalogue as fixed data: a list with one StudioGame row per shared game, and
 * a single row kept apart for App Store builds. Both properties are filled once, when the class is
 * initialised, and have no setter, so every reader gets the same rows. A row carries no page
 * address: StudioGame.Page builds one from the slug when asked, and gives an empty text for a
 * store whose letter the row lacks. PocketOrchard is not in the list, so code that searches only
 * All does not find it and an App Store build has to take in AppleOnly as well.
 */
namespace ZanBricks.Services.Promotion;

/// <summary>The studio's games in catalogue order, this one first.</summary>
public static class StudioGames
{
    /// <summary>
    /// Each row gives type, Chinese name and line, English name and line, slug, then store letters;
    /// the last six are plain strings, so two swapped ones still compile. Rows follow the order of
    /// EGameType without gaps, so a row's index is its enum value less one: StarFarm is 2 and sits
    /// at index 1. Store letters match by exact case, in any order. BellTower has "TK", so On('T')
    /// is true, while On('G') is false and Page for 'G' is empty. Its slug is bell-tower though its
    /// English name is Bell Tower Beat: a slug cannot be worked out from the name.
    /// </summary>
    public static IReadOnlyList<StudioGame> All { get; } =
    [
        new(EGameType.ZanBricks, "赞砖弹球", "小球自己弹，砖块越打越多，离开也在赚", "ZanBricks", "Balls bounce on their own and break bricks, even while you are away", "zan-bricks", "IGTKCFP"),
        new(EGameType.StarFarm, "星星农场", "在云端种下星星，收获会发光的庄稼", "Star Farm", "Plant stars above the clouds and harvest crops that glow", "star-farm", "IGTKCFP"),
        new(EGameType.MoonlightFishing, "月光钓鱼", "夜晚的湖边，钓起一条条奇妙的鱼", "Moonlight Fishing", "Cast your line by the lake at night and catch the strangest fish", "moonlight-fishing", "IGTKCP"),
        new(EGameType.RocketCourier, "火箭快递", "驾驶小火箭，把包裹送到每一颗星球", "Rocket Courier", "Fly a tiny rocket and deliver parcels to every planet", "rocket-courier", "GTKCFP"),
        new(EGameType.TinyKingdom, "迷你王国", "建起城墙和塔楼，守护你的小小王国", "Tiny Kingdom", "Raise walls and towers to guard your little kingdom", "tiny-kingdom", "ITKP"),
        new(EGameType.PuzzleGarden, "拼图花园", "拼好每一块花圃，让花园重新开满花", "Puzzle Garden", "Fit every flower bed together and let the garden bloom again", "puzzle-garden", "IGTKP"),
        new(EGameType.SnowballRun, "雪球快跑", "雪球越滚越大，冲过冰雪赛道", "Snowball Run", "Roll a snowball bigger and bigger down the icy track", "snowball-run", "GTKP"),
        new(EGameType.CloudBakery, "云朵面包店", "用云朵烤面包，在天上开一家小店", "Cloud Bakery", "Bake bread from clouds in a little shop up in the sky", "cloud-bakery", "IGTKCFP"),
        new(EGameType.DiceDungeon, "骰子地牢", "掷出骰子，闯过一层又一层地牢", "Dice Dungeon", "Roll the dice and fight your way down floor after floor", "dice-dungeon", "TKP"),
        new(EGameType.HarborTycoon, "港口大亨", "经营码头，让货船来来往往", "Harbor Tycoon", "Run the docks and keep the cargo ships coming", "harbor-tycoon", "GTKCP"),
        new(EGameType.WordLeaves, "叶子拼词", "摘下树叶上的字母，拼出一个个单词", "Word Leaves", "Pick letters off the leaves and spell word after word", "word-leaves", "IGTP"),
        new(EGameType.HeartMatch, "心心消消乐", "三颗连成一线就消除，轻松又解压", "Heart Match", "Line up three hearts to clear them, a relaxed matching game", "heart-match", "IGTKCFP"),
        new(EGameType.CrownMerge, "皇冠合成", "合成相同的宝物，造出最闪亮的皇冠", "Crown Merge", "Merge matching treasures until you forge the brightest crown", "crown-merge", "GTKP"),
        new(EGameType.SunnyPets, "阳光萌宠", "照顾一群爱晒太阳的小动物", "Sunny Pets", "Look after a bunch of pets basking in the sun", "sunny-pets", "ITKP"),
        new(EGameType.BellTower, "钟楼节拍", "跟着钟声点击，敲响整座钟楼", "Bell Tower Beat", "Tap to the chimes and ring the whole bell tower", "bell-tower", "TK"),
        new(EGameType.PeakClimber, "登峰者", "一步一步，爬上雪山之巅", "Peak Climber", "Climb step by step to the top of the snowy peak", "peak-climber", "GTKP"),
        new(EGameType.NoteRunner, "音符跑酷", "踩着音符奔跑，每一关都是一首歌", "Note Runner", "Run on the notes: every level is a song", "note-runner", "IGTKCFP"),
        new(EGameType.KeyEscape, "钥匙密室", "找到钥匙，逃出一间间奇怪的房间", "Key Escape", "Find the key and escape one odd room after another", "key-escape", "TKCP"),
        new(EGameType.ShieldLine, "盾牌防线", "举起盾牌，挡住一波又一波进攻", "Shield Line", "Raise your shield and hold back wave after wave", "shield-line", "GTKP"),
        new(EGameType.IdlePlanet, "放置星球", "放着也能发展，把荒芜星球变成家园", "Idle Planet", "Grow a barren planet into a home, even while idle", "idle-planet", "IGTKCFP"),
        new(EGameType.FlagRally, "旗帜拉力赛", "抢先把旗帜插上终点", "Flag Rally", "Race to plant your flag at the finish first", "flag-rally", "TK"),
        new(EGameType.GemMiner, "宝石矿工", "挖开矿洞，寻找最深处的宝石", "Gem Miner", "Dig through the mine in search of the deepest gems", "gem-miner", "GTKCP"),
        new(EGameType.CottageBuilder, "小屋建造师", "一砖一瓦，盖起你的梦想小屋", "Cottage Builder", "Build your dream cottage brick by brick", "cottage-builder", "ITKP"),
        new(EGameType.ForestTycoon, "森林大亨", "种下树苗，经营一整片森林", "Forest Tycoon", "Plant saplings and run a whole forest", "forest-tycoon", "GTKCFP"),
        new(EGameType.TeaCorner, "奶茶小铺", "调出一杯又一杯好喝的奶茶", "Tea Corner", "Mix one tasty cup of milk tea after another", "tea-corner", "TKP"),
        new(EGameType.LanternNight, "灯笼夜", "点亮夜空里的每一盏灯笼", "Lantern Night", "Light every lantern in the night sky", "lantern-night", "GTP"),
        new(EGameType.BubbleLab, "泡泡实验室", "瞄准、发射，戳破实验室里的泡泡", "Bubble Lab", "Aim, shoot and pop the bubbles in the lab", "bubble-lab", "TKCP"),
        new(EGameType.PaperPlanes, "纸飞机", "折一架纸飞机，看它能飞多远", "Paper Planes", "Fold a paper plane and see how far it flies", "paper-planes", "GTK"),
    ];

    /// <summary>The game listed after the others on an App Store build only.</summary>
    public static StudioGame AppleOnly { get; } =
        new(EGameType.PocketOrchard, "口袋果园", "在手心里种一片果园，四季都有收获", "Pocket Orchard", "Grow an orchard in your palm and harvest it all year round", "pocket-orchard", "IP");
}
