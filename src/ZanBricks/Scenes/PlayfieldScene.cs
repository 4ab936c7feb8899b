/*
 * Builds the playfield's objects and hands their references to the components that use them.
 * ZanGamePlay is the hub: it receives the corner markers, the walls, the roots for live objects,
 * the bump manager and two targets from the main panel. ZanPool receives one template for each
 * pooled kind and switched-off roots for the pooled objects. The order matters where one step
 * reads what another stored: the walls come before the bump manager, and the main panel before the
 * flight layer and diamond target.
 */
using System.Numerics;
using ZanBricks.Engine.Core;
using ZanBricks.Engine.Physics;
using ZanBricks.Engine.Scenes;
using ZanBricks.Engine.UI;
using ZanBricks.Engine.World;
using ZanBricks.Playfield;
using ZanBricks.Progress;
using ZanBricks.Screens;
using ZanBricks.Screens.BallPanel;
using ZanBricks.Screens.Boosts;
using ZanBricks.Screens.CardPanel;
using ZanBricks.Screens.MainPanel;
using ZanBricks.Screens.Rewards;
using ZanBricks.Screens.Welfare;
using ZanBricks.Shell;

namespace ZanBricks.Scenes;

/// <summary>
/// The playfield part of the main scene: the camera, the corner markers of the 10 × 28 cell field
/// between the top bar and the bottom bar, the walls, the pools and roots, the main panel's field side and the driver.
/// </summary>
public static class PlayfieldScene
{
    /// <summary>
    /// Returns the ZanGameManager, which is created last, when the field, the pool and the panels
    /// already exist. BuildSettingsHolder.Instance must be set before this call, because the card
    /// panel's look is chosen by its debug flag.
    /// </summary>
    public static ZanGameManager Build(Scene scene)
    {
        var runtime = scene.Runtime;
        PlayfieldLayers.Apply(runtime.Physics);

        BuildCamera();
        var play = new GameObject("GamePlay").AddComponent<ZanGamePlay>();
        // Fills the four corner marker fields of the play component, as BuildWalls does for the
        // four boundary fields.
        BuildMarkers(play);
        BuildWalls(play);
        var board = new GameObject("FieldBoard", play.GameObject).AddComponent<SpriteRenderer>();
        board.Shape = SpriteShape.RoundedRectangle;
        board.CornerRadius = 0.2f;
        board.Color = Palette.Field;
        // Negative, so the board lies behind the rings at 1, the brick labels at 3 and the balls
        // at 5.
        board.SortingOrder = -10;
        play.fieldBoard = board;
        // Separate parents for live bricks, balls, rings and effects, all under the play object,
        // so that each kind can be found or cleared on its own.
        play.bricksRoot = new GameObject("Bricks", play.GameObject);
        play.ballRoot = new GameObject("Balls", play.GameObject);
        play.splashRingRoot = new GameObject("SplashRings", play.GameObject);
        play.poisonRingRoot = new GameObject("PoisonRings", play.GameObject);
        play.effectRoot = new GameObject("Effects", play.GameObject);

        // Common parent of the pool's templates and the bump template; switching off this one
        // object at the end takes them all out of the scene.
        var templates = new GameObject("Templates");
        var pool = new GameObject("Pool").AddComponent<ZanPool>();
        pool.brickTemplate = PlayfieldTemplates.Brick(templates);
        pool.ballTemplate = PlayfieldTemplates.Ball(templates);
        pool.splashRingTemplate = PlayfieldTemplates.Splash(templates);
        pool.poisonRingTemplate = PlayfieldTemplates.Poison(templates);
        // The pool roots are inactive, so whatever is parented under them is inactive in the scene
        // too, without its own flag being changed.
        pool.brickPoolRoot = Inactive("BrickPool", pool.GameObject);
        pool.ballPoolRoot = Inactive("BallPool", pool.GameObject);
        pool.splashRingPoolRoot = Inactive("SplashRingPool", pool.GameObject);
        pool.poisonRingPoolRoot = Inactive("PoisonRingPool", pool.GameObject);
        pool.hitMarkTemplate = PlayfieldTemplates.HitMark(templates);
        pool.floatingLabelTemplate = PlayfieldTemplates.FloatingLabel(templates);
        pool.brickBurstTemplate = PlayfieldTemplates.BrickBurst(templates);
        pool.diamondFlightTemplate = PlayfieldTemplates.DiamondFlight(templates);
        pool.effectPoolRoot = Inactive("EffectPool", pool.GameObject);

        var bumps = play.GameObject.AddComponent<BallOffsetPosManager>();
        bumps.template = PlayfieldTemplates.Bump(templates);
        // Copies references that BuildWalls has already stored; run before it, these two lines
        // would copy null.
        bumps.topLeftBoundary = play.topLeftBoundary;
        bumps.bottomRightBoundary = play.bottomRightBoundary;
        play.ballOffsetManager = bumps;
        // Done after the last template is made. Only the parent's flag changes, so parts such as a
        // ball's switched-off pierce area keep their own setting.
        templates.SetActive(false);

        var ui = new GameObject("ZanUIManager").AddComponent<ZanUIManager>();
        ui.mainPanel = MainPanelLook.Build();
        // Flying diamonds belong to the interface, not the world, so the field borrows the layer
        // and the target icon from the main panel, which must be built first.
        play.flightLayer = ui.mainPanel.flightLayer;
        play.diamondTarget = ui.mainPanel.diamondIcon;
        ui.ballPanel = BallPanelLook.Build();
        ui.ballInfoPanel = BallInfoLook.Build();
        ui.cardPanel = CardPanelLook.Build(BuildSettingsHolder.Instance.settings.main.isDebug);
        ui.welfarePanel = WelfarePanelLook.Build();
        ui.advPanel = AdvPanelLook.Build();
        ui.boostsPanel = BoostsPanelLook.Build();
        RewardsLook.Build(ui);
        new GameObject("OfflineReward").AddComponent<ZanOfflineRewardManager>();
        new GameObject("BrickTap").AddComponent<BrickTap>();
        return new GameObject("GameManager").AddComponent<ZanGameManager>();
    }

    /// <summary>The main camera, fitted to the portrait screen as the field needs it.</summary>
    public static Camera BuildCamera()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        // No background of its own: the frame is cleared to the same colour just before.
        var fitting = cameraObject.AddComponent<GameCamera>();
        fitting.gameOrientation = GameOrientation.Portrait;
        fitting.curCamera = camera;
        return camera;
    }

    /// <summary>
    /// Creates a child object that is switched off from the start, for use as a pool root.
    /// </summary>
    private static GameObject Inactive(string name, GameObject parent)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Marks the field's corners in interface units, measured from the screen's corners, so the
    /// field follows the bars whatever the screen's height.
    /// </summary>
    private static void BuildMarkers(ZanGamePlay play)
    {
        var canvas = Canvas.Create("FieldMarkers");
        var m = TopBar.Margin;
        // With a bar height of 200 and a margin of 24 this is 224, so the top left marker sits 24
        // in from the left edge and 224 down from the top.
        var top = TopBar.Height + m;
        play.topLeftTsf = Marker(canvas.GameObject, "TopLeft", new Vector2(0f, 1f), new Vector2(m, -top));
        play.topRightTsf = Marker(canvas.GameObject, "TopRight", new Vector2(1f, 1f), new Vector2(-m, -top));
        var bottom = BottomBar.Height + m;
        play.bottomLeftTsf = Marker(canvas.GameObject, "BottomLeft", new Vector2(0f, 0f), new Vector2(m, bottom));
        play.bottomRightTsf = Marker(canvas.GameObject, "BottomRight", new Vector2(1f, 0f), new Vector2(-m, bottom));
    }

    /// <summary>
    /// Passing the corner as both anchors pins the marker to that corner of the canvas: (0, 1) is
    /// top left and (1, 0) bottom right. The offset is then signed towards the screen's inside, and
    /// the centred pivot puts the middle of the 2 × 2 rectangle exactly on the point.
    /// </summary>
    private static RectTransform Marker(GameObject parent, string name, Vector2 corner, Vector2 offset)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Place(corner, corner, new Vector2(0.5f), offset, new Vector2(2f, 2f));
        return rect;
    }

    private static void BuildWalls(ZanGamePlay play)
    {
        play.topLeftBoundary = Wall(play.GameObject, "TopLeftBoundary");
        play.topRightBoundary = Wall(play.GameObject, "TopRightBoundary");
        play.bottomLeftBoundary = Wall(play.GameObject, "BottomLeftBoundary");
        play.bottomRightBoundary = Wall(play.GameObject, "BottomRightBoundary");
    }

    /// <summary>
    /// Makes an anchor with the real wall as its child, and returns the anchor. The collider, the
    /// boundary tag and the wall layer are on the child, so code that holds a boundary field must
    /// go down one level to reach them.
    /// </summary>
    private static GameObject Wall(GameObject parent, string name)
    {
        var anchor = new GameObject(name, parent);
        var wall = new GameObject("Wall", anchor) { Tag = UConst.Tag_Boundary, Layer = PlayfieldLayers.Wall };
        wall.AddComponent<BoxCollider2D>();
        return anchor;
    }
}
