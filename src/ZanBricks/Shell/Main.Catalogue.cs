using ZanBricks.Platform.Adverts;
using ZanBricks.Services.Promotion;
using ZanBricks.Shell.Panels;

namespace ZanBricks.Shell;

// The studio's catalogue: which game this is, the games promotion cards may show, and their store pages.
public sealed partial class Main
{
    /// <summary>This game's row of the catalogue.</summary>
    public EGameType gameType = EGameType.ZanBricks;

    /// <summary>The games a promotion card may pick at random; the build settings may replace them.</summary>
    public List<EGameType> adGameList = [EGameType.StarFarm, EGameType.MoonlightFishing, EGameType.RocketCourier, EGameType.HeartMatch, EGameType.IdlePlanet];

    public List<VornGameData> vornGameDataList = [];

    /// <summary>This game's row, once something asked for it.</summary>
    public VornGameData? curGameData;

    /// <summary>The catalogue, built now if a screen asks before this object has started.</summary>
    private List<VornGameData> Rows
    {
        get
        {
            if (vornGameDataList.Count == 0)
            {
                InitVornGameData();
            }

            return vornGameDataList;
        }
    }

    /// <summary>
    /// Takes this game's row and the advertised games from the build settings, which name games by
    /// their <see cref="EGameType"/> names (exact case). A name that is no game is left out with an
    /// error line; with no good name at all the defaults stay.
    /// </summary>
    public void ApplyCatalogueSettings(string? game, IEnumerable<string>? advertised)
    {
        if (game is not null && TryGame(game, out var type))
        {
            gameType = type;
        }

        var games = new List<EGameType>();
        foreach (var name in advertised ?? [])
        {
            if (TryGame(name, out var listed))
            {
                games.Add(listed);
            }
        }

        if (games.Count > 0)
        {
            adGameList = games;
        }
    }

    public void InitVornGameData()
    {
        vornGameDataList.Clear();
        foreach (var game in StudioGames.All)
        {
            vornGameDataList.Add(Create(game));
        }

        if (channelType == EChannelType.AppleStore)
        {
            vornGameDataList.Add(Create(StudioGames.AppleOnly));
        }
    }

    /// <summary>A catalogue row; note the CoolApk page comes before the HYKB page here.</summary>
    public static VornGameData CreateVornGameData(
        string nameCN, string introduceCN, string nameEN, string introduceEN, string appleId, string androidUrl, string tapUrl,
        string coolApkUrl, string kbUrl, string url4399, string iconFileName, EGameType _gameType, string packageName) => new()
        {
            gameType = _gameType,
            name = nameCN,
            introduce = introduceCN,
            nameEn = nameEN,
            introduceEn = introduceEN,
            appleId = appleId,
            androidUrl = androidUrl,
            android_TAP_URL = tapUrl,
            android_3839_URL = kbUrl,
            android_COOL_URL = coolApkUrl,
            android_4399_URL = url4399,
            iconName = iconFileName,
            imagePath = "",
            packageName = packageName,
        };

    public VornGameData? GetVornGameData(EGameType type) => Rows.Find(d => d.gameType == type);

    /// <summary>The row of a game drawn evenly from <see cref="adGameList"/>; null, with an error line, when that draws nothing listed.</summary>
    public VornGameData? GetRandomAdGameData()
    {
        if (adGameList.Count == 0)
        {
            Log.Error("no game to promote: the list of advertised games is empty");
            return null;
        }

        var type = adGameList[Runtime.Random.Next(adGameList.Count)];
        var row = GetVornGameData(type);
        if (row is null)
        {
            Log.Error("游戏类型：" + type + " is not in the catalogue");
        }

        return row;
    }

    /// <summary>A row drawn evenly from the whole catalogue, never this game's.</summary>
    public VornGameData? GetRandomVornGameData()
    {
        if (!Rows.Exists(d => d.gameType != gameType))
        {
            return null;
        }

        VornGameData row;
        do
        {
            row = vornGameDataList[Runtime.Random.Next(vornGameDataList.Count)];
        }
        while (row.gameType == gameType);
        return row;
    }

    public VornGameData? GetCurVornGameData() => curGameData = GetVornGameData(gameType);

    /// <summary>
    /// What the house advert shows: a game drawn from <see cref="adGameList"/>, or this game when none
    /// can be drawn; null only with an empty catalogue.
    /// </summary>
    public HouseAdvert? PickHouseAdvert()
    {
        var row = (adGameList.Count > 0 ? GetRandomAdGameData() : null) ?? GetCurVornGameData();
        return row is null ? null : new HouseAdvert(UIManager.IconFolder + row.iconName, row.GameName(), row.GameIntroduce());
    }

    /// <summary>Opens this game's own store page for the build's channel.</summary>
    public void OpenCurGameOnMarket(bool isKB) => OpenGameOnMarket(GetCurVornGameData(), isKB);

    /// <summary>Opens the store page of <paramref name="data"/> for this build's channel (the HYKB page with <paramref name="isKB"/>).</summary>
    public void OpenGameOnMarket(VornGameData? data, bool isKB)
    {
        if (data is null)
        {
            Log.Error("data is null");
            return;
        }

        var page = data.StorePage(channelType, isKB);
        if (!Uri.TryCreate(page, UriKind.Absolute, out var address))
        {
            Log.Error($"{data.gameType} has no store page for {channelType}: \"{page}\"");
            return;
        }

        Opener.Open(address);
    }

    private bool TryGame(string name, out EGameType type)
    {
        type = EGameType.None;
        // Enum parsing also reads numbers; the settings name games only by their names.
        if (name.Length > 0 && !char.IsAsciiDigit(name[0]) && name[0] != '-' && Enum.TryParse(name, ignoreCase: false, out type) && type != EGameType.None)
        {
            return true;
        }

        Log.Error($"build settings: \"{name}\" is no game of the studio's catalogue; left out");
        return false;
    }

    private static VornGameData Create(StudioGame game) => CreateVornGameData(
        game.NameCN,
        game.IntroduceCN,
        game.NameEN,
        game.IntroduceEN,
        game.On('I') ? AppleId(game) : "",
        game.Page('G', "googleplay"),
        game.Page('T', "taptap"),
        game.Page('C', "coolapk"),
        game.Page('K', "hykb"),
        game.Page('F', "4399"),
        game.Type.ToString(),
        game.Type,
        game.On('P') ? "com.vorngame." + game.Slug.Replace("-", "", StringComparison.Ordinal) : "");

    /// <summary>An invented App Store id, the same for a game on every run.</summary>
    private static string AppleId(StudioGame game) => (1640000000 + (int)game.Type).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
