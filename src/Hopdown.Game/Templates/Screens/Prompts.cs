/*
 * Makes tutorial pieces in two forms: templates, whose lambdas build the objects later, and
 * screens that are built at once and returned switched off. UnlockBooster ties them together: it
 * passes on the three buttons of the booster bar and the mask from Highlight, so both must be
 * built before it. The unlock screens share Announcement, and the hints share HintLayer.
 */
namespace Hopdown.Game.Templates;

/// <summary>What teaches the player: the first level's hand, the unlock screens and their hints.</summary>
internal static class Prompts
{
    /// <summary>Where the fingertip is in the hand's picture.</summary>
    private static readonly Vector2 Fingertip = new(0.375f, 0.94f);

    public static Template FirstLevel { get; } = new("FirstLevelTutorial", () =>
    {
        // Looked up inside the lambda, so the map must be loaded when the template is built, not
        // when this class is first used. With no holes the hand points at the origin.
        var firstHole = MapManager.Instance.holeList.FirstOrDefault()?.Model.Position ?? default;
        var hand = Parts.Sign(Hand((0, 0), 330), firstHole);
        var first = Kit.Text("Tap a hole, and the people of its colour hop in!", (0, 0), lines: 2, size: 54, width: 860);
        var second = Kit.Text("Now the other one. Fill every exit at the top to win!", (0, 0), lines: 2, size: 54, width: 860)
            .Hidden();
        return Parts.Node("Tutorial").With(hand, HintLayer(first, second))
            .With(new TutorialController { hand = hand, TuTText1 = first, TuTText2 = second });
    });

    /// <summary>A lid over the whole board, which takes the presses meant for holes and people.</summary>
    public static Template ClickBlocker { get; } = new("ClickBlocker", () =>
        Parts.Alone(new Collider
        {
            Centre = new Vector3(0, 2, 0),
            Size = new Vector3(2000, 0.1f, 2000),
            Tag = UfoBooster.BlockerTag,
        }));

    /// <summary>
    /// The picture ends at -290 and the text starts at -260, both within the card's half width of
    /// 490.
    /// </summary>
    public static Template Hint(string picture, string text) => new("Hint", () =>
        HintLayer(Kit.Art(picture, (-370, 0), 160), Kit.Text(text, (90, 0), lines: 2, size: 54, width: 700)));

    public static TutorialMask Highlight()
    {
        // Starts without a size, and its rect is handed to TutorialMask as the mask. The hand
        // hangs under the window and so goes where it goes.
        var window = Kit.Panel(new Spotlight(Theme.Dim, 70), (0, 0), (0, 0)).Holding(Hand((20, -20), 200).Also(new AnimHand()));
        var text = Kit.Text("", (0, 0), lines: 2, size: 54, width: 800);

        // It shares the booster button's listeners, the tap sound among them.
        var press = Kit.Group((0, 0)).As(new Button());
        return Kit.Cover().Solid()
            .Holding(window, Kit.Card((0, 530), (900, 220), text).FromBottom().Also(new UIAppearScale()), press)
            .As(new TutorialMask { mask = window.Rect, actionBtn = press, tutText = text })
            .Hidden();
    }

    public static UnlockBoosterUI UnlockBooster(ListItemUI bar, TutorialMask highlight)
    {
        // The number is read from UnlockBoosterUI, so a changed gift shows here too.
        var picture = Kit.Panel(null, (0, 0), (400, 400)).Holding(Kit.Heading($"x{UnlockBoosterUI.Gift}", 100, (210, -150), 200));
        var name = Kit.Heading("", 100, (0, -230), 900);
        var claim = Kit.Button("Claim", Theme.Confirm, (0, -470));
        return Announcement("New booster!", picture, name, claim).As(new UnlockBoosterUI
        {
            itemImage = picture,
            itemName = name,
            actionBtn = claim,
            tutRainbow = Hint("booster-rainbow-hole", "Now tap a hole with a crowd around it!"),
            tutorialMask = highlight,
            booster1Btn = bar.extraSlotBooster.Button,
            booster2Btn = bar.rainbowHoleBooster.Button,
            booster3Btn = bar.ufoBooster.Button,
        });
    }

    public static UnlockFeatureUI UnlockFeature()
    {
        // The empty picture of 370 lies within the card of 460, which leaves 45 units of card on
        // each side.
        var picture = Kit.Panel(null, (0, 0), (370, 370));
        var name = Kit.Heading("", 100, (0, -200), 900);
        var hint = Kit.Label("", Theme.Body, Rgba.White, (0, -350), (920, 140));
        var next = Kit.Button("Continue", Theme.Confirm, (0, -560));
        return Announcement("New feature!", Kit.Art("feature-card", (0, 0), 460).Holding(picture), name, hint, next)
            .As(new UnlockFeatureUI { featureImage = picture, featureNameText = name, hintText = hint, ContinueBtn = next });
    }

    /// <summary>
    /// The picture shares a group with the rays so that both grow in together. The rest is hung
    /// after them, over the rays, and does not get that effect here. Callers put their own
    /// component on the result.
    /// </summary>
    private static Image Announcement(string headline, Image picture, params ReadOnlySpan<Component> rest) => Kit.Dim(0.92f)
        .Holding(
            Kit.Group((0, 160), Kit.Rays((0, 0), 860), picture).Also(new UIAppearScale()),
            Kit.Label(headline, 112, Theme.Gold, (0, 570), (1000, 160), Theme.Bronze).Also(new UIAppearScale()))
        .Holding(rest)
        .Hidden();

    /// <summary>
    /// With the pivot at the fingertip, the given place is where the finger points and not the
    /// middle of the picture. At a size of 200 the tip is 25 left of the middle and 88 above it.
    /// </summary>
    private static Image Hand(Xy at, float size)
    {
        var hand = Kit.Art("hand", at, size);
        hand.Rect.Pivot = Fingertip;
        return hand;
    }

    /// <summary>A card over the booster bar, which is of no use while a hint is up.</summary>
    private static SceneObject HintLayer(params ReadOnlySpan<Component> content) =>
        Kit.Layer("Hint", Theme.HintOrder,
            Kit.Card((0, 232), (980, 200), content).FromBottom().Solid().Also(new UIAppearScale()));
}
