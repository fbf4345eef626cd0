/*
 * Builds the haze, header and booster bar of a level out of Kit pieces. Header and BoosterBar each
 * return the component that runs the piece, with its buttons and labels already set. BoosterBar
 * calls Booster three times, and each call looks its data up in DataManager, so the boosters must
 * be loaded first. The bar keeps its references to boosters that are switched off as well, because
 * the unlock screen reads their buttons.
 */
namespace Hopdown.Game.Templates;

/// <summary>What is always on screen in a level.</summary>
internal static class LevelScreens
{
    private const float ButtonSize = 176;

    /// <summary>Fades the rows of hole-outs into the backdrop under the header.</summary>
    public static Image Haze() => Kit.Group((0, 0),
        Kit.Panel(new Shape(Theme.Sky), (0, -50), (Stage.Width, 100)),
        Kit.Panel(new Shape(Theme.Sky, Theme.Sky.Faded(0)), (0, -144), (Stage.Width, 90))).FromTop();

    public static GamePlayUI Header()
    {
        var replay = Kit.IconButton("icon-replay", (-445, 0));
        var settings = Kit.IconButton("icon-settings", (445, 0));
        var level = Kit.Label("", 60, Rgba.White, (0, 0), (340, 90));
        var plate = Kit.Panel(new Shape(Theme.Ink, Theme.Deep, 50), (0, 6), (380, 100)).Holding(level);
        return Kit.Group((0, -88), replay, plate, settings).FromTop()
            .As(new GamePlayUI { replayBtn = replay, settingBtn = settings, levelText = level });
    }

    public static ListItemUI BoosterBar()
    {
        var bar = new ListItemUI
        {
            extraSlotBooster = Booster(BoosterSO.ExtraSlot, -250),
            rainbowHoleBooster = Booster(BoosterSO.RainbowHole, 0),
            ufoBooster = Booster(BoosterSO.Ufo, 250),
            tutUfo = Prompts.Hint("booster-ufo", "Tap a person to lift the whole group!"),
        };
        // Reaches from 60 below the bottom edge to 230 above it (85 plus or minus 145), so the
        // boosters, centred at a height of 230, stand half over its upper edge. Being solid, it
        // keeps presses between the buttons from the board.
        var shelf = Kit.Panel(Theme.Shelf, (0, 85), (1120, 290)).Solid();
        return Kit.Group((0, 0), shelf, bar.extraSlotBooster, bar.rainbowHoleBooster, bar.ufoBooster)
            .FromBottom()
            .As(bar);
    }

    private static BoosterUI Booster(string name, float x)
    {
        // Null when the name is not among the boosters. The button is still built then, with no
        // picture and an empty BoosterSO, so that the bar has no null entries, and it is switched
        // off at the end.
        var data = DataManager.Instance.Boosters.GetValueOrDefault(name);
        var icon = Kit.Panel(data?.sprite, (0, 0), (146, 146));
        var button = Kit.Button(Theme.Paper, (0, 0), (ButtonSize, ButtonSize), icon);
        var count = Kit.Label("", 44, Rgba.White, (0, 0), (76, 60));
        var badge = Kit.Panel(
            new Shape(Theme.Danger.Top, Theme.Danger.Bottom, 38) { Border = Rgba.White, BorderWidth = 6 }, (78, -62), (76, 76))
            .Holding(count);
        var add = Kit.RoundButton("icon-plus", Theme.Confirm, (78, -60), 76);

        // It takes the presses itself, because the tutorials switch every button back on when they end.
        var unlocksAt = Kit.Label("", Theme.Small, Rgba.White, (0, -54), (170, 56), Theme.Locked.Lip);
        // Wider than the button so that it also covers the plus: that one reaches 116 to the right
        // and 98 down, the padlock's area 118 and 108. It is hung last, over the other pieces.
        var padlock = Kit.Panel(null, (0, 0), (ButtonSize + 60, ButtonSize + 40)).Solid().Hidden().Holding(
            Kit.Panel(new Shape(Theme.Locked.Lip, 44), (0, -14), (ButtonSize + 2, ButtonSize + 2)),
            Kit.Panel(new Shape(Theme.Locked.Top, Theme.Locked.Bottom, 44), (0, 0), (ButtonSize + 2, ButtonSize + 2)),
            Kit.Art("padlock", (0, 24), 100),
            unlocksAt);

        var booster = Kit.Group((x, 230), button, badge, add, padlock).As(new BoosterUI
        {
            Button = button,
            QuantityHolder = badge.Transform,
            QuantityText = count,
            AddBtn = add,
            Data = data ?? new BoosterSO(),
            lockHolder = padlock.Object,
            levelUnlockText = unlocksAt,
            ItemImage = icon,
            images = [button.Face!, icon],
        });

        // A booster whose file was refused is left off the bar.
        return data is null ? booster.Hidden() : booster;
    }
}
