/*
 * Runs a brick from its setup to its payout. UpdateBrick fills a pooled brick; after that ball
 * collisions, ring and pierce triggers and taps arrive as events. Those that hurt go through
 * GetDamage, which lowers curBrickHp and calls UpdateBrickHp; poison and cash balls only set a
 * mark that changes later damage or the payout. UpdateBrickHp either redraws the label or, at zero
 * or below, pays, shows the break and hands the brick back through ZanGamePlay. IsShow gates the
 * contacts, the break effect and the handing back.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Drawing;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.World;
using ZanBricks.Progress;
using ZanBricks.Shell;
using ZanBricks.Shell.Sound;

namespace ZanBricks.Playfield;

/// <summary>
/// One brick: its hit points and label, the damage every contact does, the poison and cash marks,
/// and the payout when it breaks. A pooled object, fully reset by <see cref="UpdateBrick(BigAmount, BrickType, Vector3, bool)"/>.
/// </summary>
public sealed class BrickZan : Component, ICollisionEnterHandler2D, ITriggerEnterHandler2D
{
    /// <summary>World height of a label line per unit of character size.</summary>
    public const float LabelScale = 40f;

    private const string BossCaption = "Boss\n";

    /// <summary>
    /// One buffer per thread, made on first use in ShowHp: an initialiser on a thread-static field
    /// would run for one thread only.
    /// </summary>
    [ThreadStatic]
    private static char[]? labelBuffer;

    public BrickType brickType;
    public WorldText? textMesh;
    public BoxCollider2D? bc2d;
    public SpriteRenderer? spriteRenderer;
    public GameObject? poisonMark;
    public GameObject? diamondMark;
    public bool isPoison;
    public bool isCash;
    public bool isScatterSpawnBallDamage;
    public bool isDiamond;
    /// <summary>
    /// Falls with each hit, while brickHp keeps the starting points, from which the payout and the
    /// label size are worked out.
    /// </summary>
    public BigAmount curBrickHp;
    public BigAmount brickHp;

    public bool IsShow { get; set; }

    private static ZanDataManager Data => ZanDataManager.Instance;

    public void UpdateBrick(int hp, BrickType bt, Vector3 size, bool isDia) => UpdateBrick(new BigAmount(hp), bt, size, isDia);

    /// <summary>
    /// The fields are set first because the calls below read them: SetTextSize needs brickHp and
    /// brickType, UpdatePoisonMark needs isPoison. The points must start above zero, or
    /// UpdateBrickHp pays out and recycles the brick during its own setup.
    /// </summary>
    public void UpdateBrick(BigAmount hp, BrickType bt, Vector3 size, bool isDia)
    {
        curBrickHp = brickHp = hp;
        isPoison = false;
        isCash = false;
        IsShow = true;
        isDiamond = isDia;
        brickType = bt;

        var body = new Vector2(size.X, size.Y);
        if (spriteRenderer is not null)
        {
            spriteRenderer.Size = body;
        }

        if (bc2d is not null)
        {
            bc2d.Size = body;
        }

        if (textMesh is not null)
        {
            textMesh.FitBox = body * 0.8f;
        }

        diamondMark?.SetActive(isDia);
        ShowHp(boss: false);
        UpdateBrickHp();
        SetTextSize();
        SetPoisonMarkPos(body);
        UpdatePoisonMark();
    }

    public void SetBrickColor(Color bc)
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Color = bc;
        }

        // The label sits on the body, so it takes a light or dark shade of the colour to stay readable.
        if (textMesh is not null)
        {
            // With components from 0 to 1, yellow (1, 1, 0) has a luma of 0.886 and gets the dark
            // label; pure blue has 0.114 and gets white.
            textMesh.Color = Luma(bc) > 0.6f ? Palette.Bricks.DarkLabel : Color.White;
        }
    }

    /// <summary>
    /// Called after every change of the points, and the one place where a brick breaks. Whoever
    /// lowers curBrickHp must call it, or the label goes stale and a brick at zero stays on the
    /// field.
    /// </summary>
    public void UpdateBrickHp()
    {
        if (curBrickHp.ToDouble() > 0)
        {
            ShowHp(brickType == BrickType.Boss);
            if (brickType == BrickType.Boss && IsShow)
            {
                ZanGamePlay.Instance.RefreshLevelBar();
            }

            return;
        }

        var data = Data;
        var multi = data.boostsBrickCashMulti;
        var cardBonus = data.cardAddData.brickCash;
        BigAmount coins;
        if (isCash && data.cashBallUserData is { } cash)
        {
            // The payout rests on the starting points, however large the last hit was. The cash
            // ball's power is added to the card factor, not multiplied with it: with multi 2, 100
            // points, bonus 1 and power 3 this gives 2 * 100 * (2 + 3) = 1000, against 400 without
            // the cash mark.
            coins = multi * brickHp * (new BigAmount(1 + cardBonus) + cash.ballPower);
            Log.Info($"金币砖块-获得金币加倍：{cash.ballPower}");
        }
        else
        {
            coins = multi * brickHp * (1 + cardBonus);
            Log.Info($"卡牌加成-获得金币加倍：{cardBonus}");
        }

        data.AddCoin(coins, false);
        if (isDiamond)
        {
            data.AddDiamond(data.diamondBrickRewardCount, false);
            Log.Info($"钻石砖块，获得钻石数量 {data.diamondBrickRewardCount}");
        }

        if (IsShow)
        {
            // Comes before the recycling because the effect is given the brick itself.
            ZanGamePlay.Instance.ShowBreak(this, coins);
        }

        RecyleBrick();
    }

    /// <summary>
    /// Caps the hit at the points left, then applies poison, so a poisoned brick can end below
    /// zero. With 10 points and poison power 2, a hit of 4 takes 8 and leaves 2; a hit of 30 is
    /// capped to 10, doubled to 20 and leaves -10, which UpdateBrickHp treats like zero.
    /// </summary>
    public void GetDamage(BigAmount damage, BallUserData? bud)
    {
        if (curBrickHp < damage)
        {
            damage = curBrickHp;
            if (damage.ToDouble() < 0)
            {
                damage = BigAmount.Zero;
            }
        }

        if (isPoison && Data.poisonBallUserData is { } poison)
        {
            damage *= poison.ballPower;
        }

        curBrickHp -= damage;
        UpdateBrickHp();
    }

    /// <summary>
    /// Subtracts directly only when the brick is not poisoned and has at least this many points.
    /// Poison goes to the other overload, where the multiplier is applied, and a larger hit is
    /// passed on as exactly the points left, ending at zero.
    /// </summary>
    public void GetDamage(int damage, BallUserData? bud)
    {
        if (isPoison)
        {
            GetDamage(new BigAmount(damage), bud);
        }
        else if (curBrickHp.ToDouble() < damage)
        {
            GetDamage(curBrickHp, bud);
        }
        else
        {
            curBrickHp -= damage;
            UpdateBrickHp();
        }
    }

    public void OnTap()
    {
        Log.Info($"on tap : {Name}");
        SoundManager.Instance.PlayAudio("ClickBrick", false, 1f);
        // Kept so that the mark shows the real loss: on a poisoned brick with poison power 3, a
        // tap of 1 shows 3.
        var before = curBrickHp;
        GetDamage(1, null);
        // A tap that breaks the brick shows what it paid instead.
        if (IsShow)
        {
            ZanGamePlay.Instance.ShowTapDamage(this, before - curBrickHp);
        }
    }

    public void RecyleBrick()
    {
        // A brick no longer shown is not handed back a second time.
        if (IsShow)
        {
            ZanGamePlay.Instance.RecyleBrick(this);
        }
    }

    public void SetPoisonMarkPos(Vector2 size)
    {
        if (poisonMark is not null)
        {
            // Just inside the lower right corner, measured from the brick's centre: a 1 x 0.5 body
            // puts it at (0.45, -0.2).
            poisonMark.Transform.LocalPosition = new Vector3((size.X * 0.5f) - 0.05f, 0.05f - (size.Y * 0.5f), 0f);
        }
    }

    public void UpdatePoisonMark() => poisonMark?.SetActive(isPoison);

    public void SetTextSize()
    {
        if (textMesh is not null)
        {
            // Works out to 2 for a boss and 0.4 for other bricks.
            textMesh.FontSize = (brickType == BrickType.Boss ? 0.05f : 0.01f) * LabelScale;

            // Sized for the widest label of the brick's magnitude, so every brick of a shape shows
            // its hit points at one size however many digits each has left.
            textMesh.FitSample = ZanGamePlay.Instance.brickLabels.Widest(brickHp, brickType == BrickType.Boss);
        }
    }

    /// <summary>
    /// Tells balls apart by object name, which BallZan.InitBall sets from the kind and SpawnChild
    /// overrides for a scatter child. A new ball name needs a case here, or its hits fall to the
    /// default and do nothing.
    /// </summary>
    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!IsShow)
        {
            return;
        }

        isScatterSpawnBallDamage = false;
        var other = collision.GameObject;
        var ballPos = other.Transform.Position;
        BallUserData? bud;
        switch (other.Name)
        {
            case UConst.BallName_Basic or UConst.BallName_Sniper or UConst.BallName_Demo
                or UConst.BallName_Scatter or UConst.BallName_Pierce or UConst.BallName_Sword:
                bud = Data.GetBallUserData(UConst.BallKind(other.Name)!.Value);
                break;
            case UConst.BallName_Splash:
                bud = Data.GetBallUserData(BallType.Splash);
                if (bud is not null)
                {
                    // The ring comes on top of the direct hit, which still follows below; its own
                    // damage arrives through OnTriggerEnter2D.
                    ZanGamePlay.Instance.CreateSplashRing(bud, ballPos);
                }

                Log.Info("溅射小球");
                break;
            case UConst.BallName_Poison:
                bud = Data.GetBallUserData(BallType.Poison);
                if (bud is not null)
                {
                    ZanGamePlay.Instance.CreatePoisonRing(bud, ballPos);
                }

                break;
            case UConst.BallName_Cash:
                bud = Data.GetBallUserData(BallType.Cash);
                break;
            case UConst.BallName_ScatterSon:
                bud = Data.GetBallUserData(BallType.Scatter);
                isScatterSpawnBallDamage = true;
                // A child is spent on its first brick. RemoveSpawnBall clears both properties
                // tested here, so another contact in the same step cannot recycle it twice.
                if (other.GetComponent<BallZan>() is { isSpawnBall: true, ballParent: { } parent } child)
                {
                    parent.RemoveSpawnBall(child);
                    Log.Info("回收 裂变球");
                }

                break;
            default:
                return;
        }

        if (bud is null)
        {
            return;
        }

        var kind = bud.dbData.balltype;
        if (kind is not BallType.Poison and not BallType.Cash)
        {
            // A scatter child hits at half its parent's power: 10 becomes 5.
            var damage = isScatterSpawnBallDamage ? bud.ballPower * 0.5 : bud.ballPower;
            GetDamage(damage, bud);
            return;
        }

        Log.Info("毒球，现金球，无伤害");
        if (kind == BallType.Cash)
        {
            // Has no effect until the brick breaks, when UpdateBrickHp adds the cash power to the
            // payout.
            isCash = true;
            Log.Info("isCash == true -----");
        }
        else
        {
            isPoison = true;
            UpdatePoisonMark();
        }
    }

    /// <summary>
    /// Handles areas that overlap the brick without bouncing off it, told apart by tag. A splash
    /// ring does a quarter of the ball's power (8 becomes 2), a pierce collider the full power, and
    /// a poison ring only marks.
    /// </summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsShow)
        {
            return;
        }

        var tag = other.GameObject.Tag;
        if (tag == UConst.Tag_SplashRing)
        {
            if (Data.GetBallUserData(BallType.Splash) is { } splash)
            {
                GetDamage(splash.ballPower * 0.25, splash);
            }
        }
        else if (tag == UConst.Tag_PoisonRing)
        {
            isPoison = true;
            UpdatePoisonMark();
        }
        else if (tag == UConst.Tag_Pierce && Data.GetBallUserData(BallType.Pierce) is { } pierce)
        {
            GetDamage(pierce.ballPower, pierce);
        }
    }

    /// <summary>
    /// The hit points on the label, written into a shared buffer (the label copies them): a brick's
    /// points change with every hit. A diamond brick shows its mark instead; a boss has its caption over them.
    /// </summary>
    private void ShowHp(bool boss)
    {
        if (textMesh is null)
        {
            return;
        }

        // The boss caption wins over the blank diamond label. UpdateBrick first calls this with
        // boss false, so a diamond boss is blanked and then written again by UpdateBrickHp.
        if (isDiamond && !boss)
        {
            textMesh.SetText([]);
            return;
        }

        var buffer = labelBuffer ??= new char[BossCaption.Length + BigAmount.MaxTextLength];
        var length = 0;
        if (boss)
        {
            BossCaption.CopyTo(buffer);
            length = BossCaption.Length;
        }

        // Written behind the caption if there is one; the buffer has room for the caption plus the
        // longest amount.
        length += curBrickHp.Write(buffer.AsSpan(length));
        textMesh.SetText(buffer.AsSpan(0, length));
    }

    /// <summary>
    /// The weights add up to 1, so components from 0 to 1 give a result in the same range, which
    /// the threshold in SetBrickColor relies on.
    /// </summary>
    private static float Luma(Color c) => (0.299f * c.R) + (0.587f * c.G) + (0.114f * c.B);
}
