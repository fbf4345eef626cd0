/*
 * Puts together the objects of a level scene. Build makes the map, the box holder and the screens
 * first, since other entries take references to them, and then returns the scene's objects as one
 * list in start order. View, Map, Carriers and Boosters each make a node and hang components or
 * child nodes on it. Screens links the popups with the purse, the booster bar and the flying
 * pictures, and sorts them into two layers. Much of the wiring is by shared instance: the object
 * given to a manager is the very one that stands in the scene.
 */
namespace Hopdown.Game.Scenes;

/// <summary>
/// A level. Things start in the order in which they stand here: the level is chosen before any screen reads its
/// number, and the boosters listen to their buttons before the bar does.
/// </summary>
internal static class GamePlayScene
{
    /// <summary>
    /// Making and listing are separate steps: an object made early can still stand late in the
    /// list, as the screens do, whose bar is handed to the boosters before it.
    /// </summary>
    public static SceneObject[] Build(GameSetup setup)
    {
        var map = Map();
        var boxes = Parts.Node("Boxes").Add(new BoxHolder { template = ExitTemplates.Box });
        var screens = Screens(setup.IsDeveloper);
        return
        [
            StartUpScene.Analytics(setup),
            Parts.Alone(new GameManager { map = map, BoxHolder = boxes }),
            View(),
            map.Object,
            boxes.Object,
            Parts.Alone(new Table()),
            Parts.Alone(new AstarPathFinding()).With(new Rehearsal()),
            Parts.Alone(new ObjectPooler
            {
                pools = [new() { template = PeopleTemplates.Puff, size = 32 }, new() { template = CarrierTemplates.Small }],
            }),
            Carriers(),
            Boosters(screens.listItemUI),
            Parts.Alone(new TutorialManager { tutlevel1Template = Prompts.FirstLevel, blockClick = Prompts.ClickBlocker }),
            Kit.Layer("Backdrop", Theme.BackdropOrder, Kit.Backdrop("board-backdrop")),
            screens.Object,
        ];
    }

    /// <summary>
    /// Framing sits on the same node as the Camera because it looks the camera up on its own
    /// object. It slides that node, which is a child of the manager's, and so leaves the manager's
    /// own position alone.
    /// </summary>
    private static SceneObject View()
    {
        // At this angle the view is as high as twice the board's longer side, which leaves room for the rows and the bar.
        var camera = Parts.Node("Camera").With(new Framing()).Add(new Camera { FieldOfView = 66 });
        return Parts.Alone(new CameraManager { camAngle = 55, cameraOverlay = camera }).With(camera.Object);
    }

    /// <summary>
    /// The holders are attached while the initializer runs, so the children are all on the board
    /// before the manager itself is added to it.
    /// </summary>
    private static MapManager Map()
    {
        var board = Parts.Node("Map");
        return board.Add(new MapManager
        {
            groundTemplate = BoardTemplates.Tile,
            PeopleTemplate = PeopleTemplates.Person,
            holeTemplate = HoleTemplates.Hole,
            obstacleTemplate = BoardTemplates.Obstacle,
            spawnerTemplate = SpawnerTemplates.Normal,
            transparentSpawner = SpawnerTemplates.Glass,
            blockIceTemplate = BoardTemplates.Ice,
            barrierTemplate = BoardTemplates.Barrier,
            groundHolder = Holder("Ground").Transform,
            HoleOutHolder = Holder("HoleOuts").Add(new HoleOutHolder { template = ExitTemplates.HoleOut }),
            PeopleHolder = Holder("People").Transform,
            holeHolder = Holder("Holes").Transform,
            obstacleHolder = Holder("Obstacles").Transform,
            spawnerHolder = Holder("Spawners").Transform,
            blockIceHolder = Holder("Ice").Transform,
            barrierHolder = Holder("Barriers").Transform,
        });

        // With hands back the board and not the new node, so the child just appended is read back
        // as the last one. After the first call the children are [Ground] and ^1 is Ground; after
        // the second, ^1 is HoleOuts.
        SceneObject Holder(string name) => board.With(Parts.Node(name)).Children[^1];
    }

    /// <summary>
    /// The controller's ufoPos is the node it sits on, so moving this node moves the point the
    /// controller works from.
    /// </summary>
    private static SceneObject Carriers()
    {
        var anchor = Parts.Node("Carriers");
        return anchor.With(new UFOController { bigUFO = CarrierTemplates.Big, ufoPos = anchor.Transform });
    }

    /// <summary>
    /// The boosters are added while the controller's initializer runs, hence ahead of the
    /// controller on the node. Each gets its item from the bar that is on screen, so the bar must
    /// exist first.
    /// </summary>
    private static SceneObject Boosters(ListItemUI bar)
    {
        var node = Parts.Node("Boosters");
        return node.With(new BoosterController
        {
            extraSlotBooster = node.Add(new ExtraSlotBooster { BoosterUI = bar.extraSlotBooster }),
            rainbowHoleBooster = node.Add(new RainbowHoleBooster { BoosterUI = bar.rainbowHoleBooster }),
            ufoBooster = node.Add(new UfoBooster { BoosterUI = bar.ufoBooster }),
        });
    }

    /// <summary>
    /// The order of making follows the references: refill before purse, purse before coins, coins
    /// before the win screen, and bar before the boosters that fly to it.
    /// </summary>
    private static GamePlaySceneUI Screens(bool isDeveloper)
    {
        // The lose popup is given this group, but the group sits on the whole Popups layer, so it
        // covers the other popups as well.
        var fade = new AlphaGroup();
        var bar = LevelScreens.BoosterBar();
        var refill = ShopPopups.Refill();
        // The purse starts hidden. Its icon and its text become the target and the counter of the
        // coins that fly in from the win screen's reward.
        var purse = Purse.Bar(refill, belowTop: 260, out var coinIcon).Hidden();
        var coins = Purse.FlyIn(count: 10, size: 110, from: WinScreen.RewardPlace, coinIcon, purse.coinText);
        // The number of pictures follows the pack size, and no counter runs along with them.
        var boosters = Purse.FlyIn(
            BuyBoosterPopup.PackSize, size: 150, from: (0, 100), bar.extraSlotBooster.ItemImage, counter: null);
        // Shared by the unlock prompt and the layer, where it is listed first and so lies behind
        // the prompt.
        var highlight = Prompts.Highlight();
        var ui = new GamePlaySceneUI
        {
            gamePlayUI = LevelScreens.Header(),
            listItemUI = bar,
            unlockBoosterUI = Prompts.UnlockBooster(bar, highlight),
            unlockFeatureUI = Prompts.UnlockFeature(),
            settingPopup = SettingScreens.Popup(),
            leavePopup = LevelPopups.Leave(),
            buyBoosterPopup = ShopPopups.BuyBooster(boosters),
            retryPopup = LevelPopups.Retry(),
            losePopup = LevelPopups.Lose(fade),
            levelCompletedUI = WinScreen.Build(coins),
            refillYourLifePopup = refill,
            heartAndCoinUI = purse,
        };

        // Back to front. A level can end under an open popup, so its endings come after those.
        var popups = Kit.Layer("Popups", Theme.PopupOrder,
            highlight, ui.unlockBoosterUI, ui.unlockFeatureUI, ui.settingPopup, ui.leavePopup, ui.buyBoosterPopup, ui.retryPopup,
            ui.losePopup, ui.levelCompletedUI, refill, Kit.Safe(purse), coins, boosters, CheatPanel.Build(isDeveloper),
            Kit.Toast(), Kit.Cover().Also(new ClosingShield()));
        var controls = Kit.Layer("Controls", Theme.ScreenOrder, LevelScreens.Haze(), Kit.Safe(ui.gamePlayUI, bar));
        // A popup has to be set in the ui and also listed in a layer: the field alone would not
        // put it into the scene.
        return Parts.Node("Screens").With(controls, popups.With(fade)).Add(ui);
    }
}
