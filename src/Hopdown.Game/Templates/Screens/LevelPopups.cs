/*
 * Builds the popups for losing, retrying and leaving. Each method makes its buttons and labels
 * first, passes them to Kit.Popup, and then puts the popup's component on the returned object with
 * references to the same pieces. Titles and messages left empty here are handed over for the
 * component to fill in. The popups come back switched off.
 */
namespace Hopdown.Game.Templates;

/// <summary>The ways out of a level that is not won.</summary>
internal static class LevelPopups
{
    public static LosePopup Lose(AlphaGroup screens)
    {
        var pay = Kit.PriceButton("Play on", Kit.Price(GlobalVar.REVIVE_PRICE), (0, -170));
        // The button is at (0, 0) in a group of its own, and the group gives the place on the
        // page. Hung straight on the page, it would have the page as its parent, and withdrawing
        // the offer would switch off all of that.
        var watch = Kit.Button("icon-video", Kit.Caption("Play on free", Theme.Reward, (50, 0), 440), Theme.Reward, (0, 0), 640);
        // Hung on the popup and not on the page, so its place counts from the middle of the dim.
        // It comes after the opening shield and is therefore not covered by it.
        var peek = Kit.Panel(new Shape(Theme.Ink, 52) { Border = Theme.Plain.Top, BorderWidth = 4 }, (0, -700), (680, 104))
            .Solid()
            .Holding(Kit.Art("icon-eye", (-270, 0), 72), Kit.Label("Hold to see the board", 46, Rgba.White, (45, 0), (540, 70)))
            .Also(new HoldToSeeTheBoard { canvasGroup = screens });
        Component[] page =
        [
            Kit.Art("overflow", (0, 265), 360),
            Kit.Text("Play on, and the two fullest boxes are emptied for you.", (0, 5), lines: 2),
            pay,
            Kit.AdGroup((0, -345), watch),
        ];
        return Kit.Popup(Kit.PopupTitle("Out of space!"), 930, page, out var close).Holding(peek)
            .As(new LosePopup { closeBtn = close, continueBtn = pay, adsBtn = watch });
    }

    public static RetryPopup Retry()
    {
        var title = Kit.PopupTitle();
        var heart = Kit.Art("heart-broken", (0, 160), 290)
            .Also(new UIApearRotation { startAngle = new Vector3(0, 0, 25), duration = 0.5f, ease = Ease.OutBack });
        var message = Kit.Text("", (0, -50), size: 60);
        var retry = Kit.Button("Retry", Theme.Confirm, (0, -215));
        return Kit.Popup(title, 680, [heart, message, retry], out var close)
            .As(new RetryPopup { closeBtn = close, levelText = title, contentText = message, retryBtn = retry });
    }

    public static LeavePopup Leave()
    {
        var title = Kit.PopupTitle();
        var leave = Kit.Button("Leave", Theme.Danger, (0, -250));
        var warning = Kit.Text("Leave now, and the heart you played with is lost.", (0, -70), lines: 2);
        return Kit.Popup(title, 740, [Kit.Art("leave", (0, 180), 320), warning, leave], out var close)
            .As(new LeavePopup { closeBtn = close, titleText = title, leaveBtn = leave });
    }
}
