using ZanBricks.Engine.Core;
using ZanBricks.Shell;

namespace ZanBricks.Playfield;

/// <summary>
/// The free lists of the field's objects. Bricks, balls, rings and the feedback effects are never
/// destroyed: a returned object waits, inactive, under its kind's root and is handed out again oldest first.
/// </summary>
public sealed class ZanPool : Singleton<ZanPool>
{
    public BrickZan? brickTemplate;
    public BallZan? ballTemplate;
    public SplashRing? splashRingTemplate;
    public PoisonRing? poisonRingTemplate;

    public HitMark? hitMarkTemplate;
    public FloatingLabel? floatingLabelTemplate;
    public BrickBurst? brickBurstTemplate;

    /// <summary>An interface image: flights are taken under the main panel's flight layer.</summary>
    public DiamondFlight? diamondFlightTemplate;

    public GameObject? brickPoolRoot;
    public GameObject? ballPoolRoot;
    public GameObject? splashRingPoolRoot;
    public GameObject? poisonRingPoolRoot;

    /// <summary>Where idle effects wait; one root serves every kind, each kind keeps its own list.</summary>
    public GameObject? effectPoolRoot;

    public readonly List<BrickZan> cubeBrickPoolList = [];
    public readonly List<BallZan> ballPollList = [];
    public readonly List<SplashRing> splashRingList = [];
    public readonly List<PoisonRing> poisonRingList = [];
    public readonly List<HitMark> hitMarkList = [];
    public readonly List<FloatingLabel> floatingLabelList = [];
    public readonly List<BrickBurst> brickBurstList = [];
    public readonly List<DiamondFlight> diamondFlightList = [];

    private int createdBricks;
    private int createdBalls;
    private int createdRings;
    private int createdEffects;

    /// <summary>How many objects of each kind were ever made; the free lists never outgrow it.</summary>
    public int CreatedBricks => createdBricks;

    public int CreatedBalls => createdBalls;

    public int CreatedRings => createdRings;

    public int CreatedEffects => createdEffects;

    /// <summary>Objects of every kind ever made: it moves only when a pool grows to a new peak.</summary>
    public int Created => createdBricks + createdBalls + createdRings + createdEffects;

    public BrickZan GetCubeBrick(GameObject? brickRoot) => Take(cubeBrickPoolList, Required(brickTemplate), brickRoot, brickPoolRoot, ref createdBricks);

    public BallZan GetBall(GameObject? ballRoot) => Take(ballPollList, Required(ballTemplate), ballRoot, ballPoolRoot, ref createdBalls);

    public SplashRing GetSplashRing(GameObject? ringRoot) => Take(splashRingList, Required(splashRingTemplate), ringRoot, splashRingPoolRoot, ref createdRings);

    public PoisonRing GetPoisonRing(GameObject? ringRoot) => Take(poisonRingList, Required(poisonRingTemplate), ringRoot, poisonRingPoolRoot, ref createdRings);

    public HitMark GetHitMark(GameObject? root) => Take(hitMarkList, Required(hitMarkTemplate), root, effectPoolRoot, ref createdEffects);

    public FloatingLabel GetFloatingLabel(GameObject? root) => Take(floatingLabelList, Required(floatingLabelTemplate), root, effectPoolRoot, ref createdEffects);

    public BrickBurst GetBrickBurst(GameObject? root) => Take(brickBurstList, Required(brickBurstTemplate), root, effectPoolRoot, ref createdEffects);

    public DiamondFlight GetDiamondFlight(GameObject? root) => Take(diamondFlightList, Required(diamondFlightTemplate), root, effectPoolRoot, ref createdEffects);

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

    public void RecycleHitMark(HitMark mark) => Return(hitMarkList, mark, effectPoolRoot);

    public void RecycleFloatingLabel(FloatingLabel label) => Return(floatingLabelList, label, effectPoolRoot);

    public void RecycleBrickBurst(BrickBurst burst) => Return(brickBurstList, burst, effectPoolRoot);

    public void RecycleDiamondFlight(DiamondFlight flight) => Return(diamondFlightList, flight, effectPoolRoot);

    // The count goes by reference: a counting callback would be a new object on every take.
    private static T Take<T>(List<T> free, T template, GameObject? parent, GameObject? poolRoot, ref int created)
        where T : Component
    {
        if (free.Count == 0)
        {
            // The free list, the pool's root and the root in play can each come to hold every object
            // made (of the kinds that share the count): they grow with the pool, not when many come
            // and go at once in play.
            created++;
            if (free.Capacity < created)
            {
                free.Capacity = created * 2;
                poolRoot?.EnsureChildCapacity((created * 2) + 1);
                parent?.EnsureChildCapacity((created * 2) + 1);
            }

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
