/*
 * Builds the bar that shows hearts and coins, and the swarm of icons that flies into it. Bar wires
 * its labels and button into a HeartAndCoinUI and hands out the coin icon, an Image such as FlyIn
 * takes as its target. FlyIn lays out copies of that picture and gives them to a
 * CollectingAnimation.
 */
namespace Hopdown.Game.Templates;

/// <summary>The hearts and coins, and things flying into them.</summary>
internal static class Purse
{
    public static HeartAndCoinUI Bar(RefillYourLifePopup refill, float belowTop, out Image coinIcon)
    {
        var pill = new Shape(Rgba.White, Theme.Mist, 44);
        var hearts = Kit.Label("", 58, Rgba.White, (0, 4), (110, 90), Theme.Danger.Lip);
        var status = Kit.Text("", (5, 0), width: 190);
        var plus = Kit.Panel(new Shape(Theme.Confirm.Top, Theme.Confirm.Bottom, 34), (152, 0), (68, 68))
            .Holding(Kit.Art("icon-plus", (0, 0), 46));
        // The add mark must stay the first child, since HeartAndCoinUI shows and hides the
        // button's child 0.
        var heartPill = Kit.Panel(pill, (-250, 0), (400, 88))
            .Holding(plus, status, Kit.Art("heart", (-175, 0), 136).Holding(hearts));
        var coins = Kit.Text("", (40, 0), width: 290);
        coinIcon = Kit.Art("coin", (-175, 0), 124);

        return Kit.Group((0, -belowTop), heartPill, Kit.Panel(pill, (280, 0), (400, 88)).Holding(coins, coinIcon))
            .FromTop()
            .Also(new UITransition { startPos = new Vector2(0, 80), endPos = new Vector2(0, -belowTop), duration = 0.25f })
            .As(new HeartAndCoinUI
            {
                heartText = hearts,
                heartStatusText = status,
                coinText = coins,
                addHeartBtn = Kit.Pressable(heartPill, plus),
                refillYourLifePopup = refill,
                heartHolder = heartPill.Object,
            });
    }

    /// <summary>Copies of the target's picture, in a spiral round a place, ready to fly.</summary>
    public static CollectingAnimation FlyIn(int count, float size, Xy from, Image target, Label? counter)
    {
        var icons = Kit.Group(from, [.. Enumerable.Range(1, count).Select(i =>
        {
            // A turn of 2.4 radians, about 137.5 degrees, keeps neighbours apart, and the square
            // root spreads them evenly: at size 100, icon 1 lies 50 from the middle and icon 4
            // lies 100.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var reach = size * 0.5f * MathF.Sqrt(i);
            return Kit.Panel(target.Picture, (cos * reach, sin * reach), (size, size));
        })]);
        // The holder is the inner group, so this outer one stays active when the animation
        // switches its holder off.
        return Kit.Group((0, 0), icons).As(new CollectingAnimation
        {
            holder = icons.Transform,
            target = target.Transform,
            totalText = counter,
            appearDelay = 0.08f,
            moveDuration = 0.75f,
        });
    }
}
