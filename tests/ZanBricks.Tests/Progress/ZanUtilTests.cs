/*
 * Checks the pictures, names, colours and physics layers that the game looks up by ball, card and
 * reward kind. Lookups through ZanUtil.Instance first build a TestGame with MakeCurrent set and
 * keep it alive for the whole test; the static lookups are called without a game. Several tests
 * walk the enum values, so a newly added kind is covered at once and fails until it has its own
 * picture and colour.
 */
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Resources;
using ZanBricks.Progress;

namespace ZanBricks.Tests.Progress;

public class ZanUtilTests
{
    private static readonly string[] PictureExtension = [".png"];

    /// <summary>
    /// The eight bytes that open every PNG file.
    /// </summary>
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    [Fact]
    public void Every_ball_card_and_reward_kind_has_its_own_packaged_picture()
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        var util = ZanUtil.Instance;
        // CardType.None is filtered out because it has no picture, and the three reward kinds are
        // listed by hand for the same reason.
        var paths = Enum.GetValues<BallType>().Select(util.GetBallSprite)
            .Concat(Enum.GetValues<CardType>().Where(c => c != CardType.None).Select(util.GetCardSprite))
            .Concat([util.GetRewardIcon(RewardType.Coin), util.GetRewardIcon(RewardType.Diamond), util.GetRewardIcon(RewardType.Card)])
            .ToList();

        // 9 balls, 15 cards and 3 rewards make 27. Two kinds sharing one picture would lower the
        // distinct count, and a new kind means changing these numbers.
        Assert.Equal(9 + 15 + 3, paths.Distinct().Count());
        var packaged = ResourceLoader.Packaged();
        Assert.All(paths, path =>
        {
            // A path alone proves little, so the picture is loaded from the packaged resources and
            // its first bytes are checked. A file of another format under a .png name would fail.
            var bytes = packaged.LoadBytes(path!, PictureExtension);
            Assert.NotNull(bytes);
            Assert.Equal(PngSignature, bytes.Take(8));
        });
    }

    [Fact]
    public void Values_that_are_no_kind_have_no_picture_and_no_name()
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        var util = ZanUtil.Instance;

        Assert.Null(util.GetCardSprite(CardType.None));
        // An enum variable can hold a number that has no enumerator, so the lookups must cope with
        // 42 and not throw.
        Assert.Null(util.GetBallSprite((BallType)42));
        Assert.Null(util.GetRewardIcon(RewardType.None));
        Assert.Equal("", util.GetBallName((BallType)42));
        Assert.Equal("", util.GetRewardName(RewardType.None));
        Assert.Equal(Color.White, util.GetRewardItemColor(RewardType.None));
    }

    [Fact]
    public void Reward_kinds_are_tinted_in_the_colours_of_their_fly_tips()
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        var util = ZanUtil.Instance;

        Assert.Equal(Color.FromBytes(0xFF, 0xC9, 0x45), util.GetRewardItemColor(RewardType.Coin));
        Assert.Equal(Color.FromBytes(0x99, 0x00, 0xFF), util.GetRewardItemColor(RewardType.Diamond));
        // The card colour is only required to differ from the coin colour; its exact value is not
        // pinned.
        Assert.NotEqual(util.GetRewardItemColor(RewardType.Coin), util.GetRewardItemColor(RewardType.Card));
    }

    [Fact]
    public void Kinds_are_told_apart_by_colour()
    {
        var balls = Enum.GetValues<BallType>().Select(ZanUtil.GetBallColor).ToList();
        var cards = Enum.GetValues<CardType>().Where(c => c != CardType.None).Select(ZanUtil.GetCardColor).ToList();

        Assert.Equal(balls.Count, balls.Distinct().Count());
        Assert.Equal(cards.Count, cards.Distinct().Count());
    }

    [Theory]
    [InlineData(BallType.Basic, "Basic", "黄球")]
    [InlineData(BallType.Demo, "Demo", "坦克")]
    [InlineData(BallType.Sword, "Sword", "大剑")]
    public void Ball_names_come_in_Chinese_and_in_English(BallType kind, string english, string chinese)
    {
        Assert.Equal(english, ZanUtil.BallName(kind, chinese: false));
        Assert.Equal(chinese, ZanUtil.BallName(kind, chinese: true));
    }

    [Fact]
    public void Only_the_pierce_ball_flies_on_the_pierce_layer()
    {
        using var game = new TestGame(new TestGameOptions { MakeCurrent = true });
        var util = ZanUtil.Instance;
        // Init comes before the layer fields are read.
        util.Init();

        // Guards the checks below: if both names resolved to the same layer, those would pass even
        // with the kinds mixed up.
        Assert.NotEqual(util.ballLayer, util.pierceLayer);
        Assert.Equal(ZanUtil.NameToLayer("Pierce"), util.GetBallLayer(BallType.Pierce));
        Assert.All(Enum.GetValues<BallType>().Where(b => b != BallType.Pierce), b => Assert.Equal(ZanUtil.NameToLayer("Ball"), util.GetBallLayer(b)));
    }
}
