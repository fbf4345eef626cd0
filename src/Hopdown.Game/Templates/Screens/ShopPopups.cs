/*
 * Builds the two popups that offer something for a price or for an ad: Refill for hearts,
 * BuyBooster for a pack of boosters. Each lays out its parts, gets a close button from Kit.Popup,
 * and hands them to the component that runs the popup. Labels built empty and panels built without
 * a picture are for that component to fill.
 */
namespace Hopdown.Game.Templates;

internal static class ShopPopups
{
    public static RefillYourLifePopup Refill()
    {
        var count = Kit.Label("", 140, Rgba.White, (0, 10), (200, 190), Theme.Danger.Lip);
        var heart = Kit.Art("heart", (0, 250), 330).Holding(count)
            .Also(new UIScale { minScale = new(0.95f), maxScale = new(1.03f), duration = 0.7f, ease = Ease.InOutSine });
        var time = Kit.Text("", (175, 0), size: 58, width: 220);
        var timer = Kit.Panel(new Shape(Theme.Sand, 46), (0, 15), (640, 96))
            .Holding(Kit.Text("Next heart", (-115, 0), width: 320), time);
        // RefillYourLifePopup gets no price label, so the price shown stays as built here.
        var buy = Kit.PriceButton("+1 heart", Kit.Price(GlobalVar.HEART_PRICE), (0, -150));
        var watch = Kit.Button(
            "icon-video", Kit.Caption("+1 heart free", Theme.Reward, (50, 0), 440), Theme.Reward, (0, -325), 640);
        return Kit.Popup(Kit.PopupTitle("Refill your life"), 890, [heart, timer, buy, watch], out var close)
            .As(new RefillYourLifePopup
            {
                closeBtn = close,
                buyBtn = buy,
                adsBtn = watch,
                currentHeart = count,
                timeFillText = time,
            });
    }

    public static BuyBoosterPopup BuyBooster(CollectingAnimation flyIn)
    {
        // The badge on the picture and the free offer both take their number from PackSize, so
        // they cannot differ.
        var pack = $"x{BuyBoosterPopup.PackSize}";
        var name = Kit.PopupTitle();
        var picture = Kit.Panel(null, (0, 265), (330, 330)).Holding(Kit.Heading(pack, Theme.Title, (190, -110), 160));
        var description = Kit.Text("", (0, 5), lines: 2);
        var price = Kit.Price(0);
        var buy = Kit.PriceButton("Buy", price, (0, -170));
        var small = Kit.Panel(null, (225, 0), (104, 104));
        var watch = Kit.Button("icon-video", Kit.Caption($"{pack} free", Theme.Reward, (0, 0), 300), Theme.Reward, (0, 0), 640);
        // The small picture sits on the button's face, so this kind of button must have one; a
        // null Face would throw here.
        watch.Face!.Holding(small);
        return Kit.Popup(name, 930, [picture, description, buy, Kit.AdGroup((0, -345), watch)], out var close)
            .As(new BuyBoosterPopup
            {
                closeBtn = close,
                adsBtn = watch,
                itemImageInAdsBtn = small,
                buyBtn = buy,
                itemImage = picture,
                itemName = name,
                itemDesc = description,
                itemPrice = price,
                collectItemAnimation = flyIn,
            });
    }
}
