using ZanBricks.Engine.Core;
using ZanBricks.Shell;

namespace ZanBricks.Playfield;

/// <summary>
/// The free lists of the field's objects. Bricks, balls and rings are never destroyed: a returned
/// object waits, inactive, under its kind's root and is handed out again oldest first.
/// </summary>
public sealed class ZanPool : Singleton<ZanPool>
{
    public BrickZan? brickTemplate;
    public BallZan? ballTemplate;
    public SplashRing? splashRingTemplate;
    public PoisonRing? poisonRingTemplate;

    public GameObject? brickPoolRoot;
    public GameObject? ballPoolRoot;
    public GameObject? splashRingPoolRoot;
    public GameObject? poisonRingPoolRoot;

    public readonly List<BrickZan> cubeBrickPoolList = [];
    public readonly List<BallZan> ballPollList = [];
    public readonly List<SplashRing> splashRingList = [];
    public readonly List<PoisonRing> poisonRingList = [];

    /// <summary>How many objects of each kind were ever made; the free lists never outgrow it.</summary>
    public int CreatedBricks { get; private set; }

    public int CreatedBalls { get; private set; }

    public int CreatedRings { get; private set; }

    public BrickZan GetCubeBrick(GameObject? brickRoot) => Take(cubeBrickPoolList, Required(brickTemplate), brickRoot, () => CreatedBricks++);

    public BallZan GetBall(GameObject? ballRoot) => Take(ballPollList, Required(ballTemplate), ballRoot, () => CreatedBalls++);

    public SplashRing GetSplashRing(GameObject? ringRoot) => Take(splashRingList, Required(splashRingTemplate), ringRoot, () => CreatedRings++);

    public PoisonRing GetPoisonRing(GameObject? ringRoot) => Take(poisonRingList, Required(poisonRingTemplate), ringRoot, () => CreatedRings++);

    public void RecycleCubeBrick(BrickZan brick) => Return(cubeBrickPoolList, brick, brickPoolRoot);

    public void RecycleBallZan(BallZan ball)
    {
        if (ball.IsDestroyed)
        {
            return;
        }

        ball.RemoveAllSpawnBall();
        Return(ballPollList, ball, ballPoolRoot);
    }

    public void RecycleSplashRing(SplashRing sr) => Return(splashRingList, sr, splashRingPoolRoot);

    public void RecyclePoisonRing(PoisonRing pr) => Return(poisonRingList, pr, poisonRingPoolRoot);

    private static T Take<T>(List<T> free, T template, GameObject? parent, Action created)
        where T : Component
    {
        if (free.Count == 0)
        {
            created();
            return Util.CreateItem(template, parent);
        }

        var item = free[0];
        free.RemoveAt(0);
        item.GameObject.SetActive(true);
        item.GameObject.SetParent(parent, keepWorldPosition: true);
        return item;
    }

    private static void Return<T>(List<T> free, T item, GameObject? root)
        where T : Component
    {
        if (item.IsDestroyed || item.GameObject.IsDestroyed || free.Contains(item))
        {
            return;
        }

        item.GameObject.SetActive(false);
        item.GameObject.SetParent(root, keepWorldPosition: true);
        free.Add(item);
    }

    private static T Required<T>(T? template)
        where T : Component =>
        template ?? throw new InvalidOperationException("the pool has no template of " + typeof(T).Name);
}
