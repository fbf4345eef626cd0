/*
 * Builds UI objects in code: the factories make a node with a UiRect, mostly by way of Panel, put
 * a component on it and return that component. The extension methods then chain: Holding and Also
 * give back what they were called on, while As goes on with the component it added, so a screen
 * can be written as one expression that ends in its controller. Children are hung in the order
 * given, and Card, Window and Popup rely on that order to lay content over the background.
 */
namespace Hopdown.Game.Templates;

/// <summary>What every screen is made of. A place counts from the middle of the parent, y up.</summary>
internal static partial class Kit
{
    /// <summary>
    /// Hangs the object of each child, so any component on an object can stand for it. Returning
    /// the parent lets calls follow each other, as in Card, where the second call puts the content
    /// after the lip and the face.
    /// </summary>
    public static T Holding<T>(this T parent, params ReadOnlySpan<Component> children) where T : Component
    {
        foreach (var child in children)
            child.Object.HangUnder(parent.Object);
        return parent;
    }

    /// <summary>Puts one more component on the same object.</summary>
    public static T Also<T>(this T component, Component other) where T : Component
    {
        component.Object.Add(other);
        return component;
    }

    /// <summary>Puts a component on the same object, and goes on with that one.</summary>
    public static T As<T>(this Component component, T other) where T : Component => component.Object.Add(other);

    /// <summary>
    /// Switches off the whole object, and with it what hangs under it, not this component alone.
    /// </summary>
    public static T Hidden<T>(this T component) where T : Component
    {
        component.Object.Active = false;
        return component;
    }

    /// <summary>Makes the place count from the top edge of the parent.</summary>
    public static T FromTop<T>(this T widget) where T : Widget => widget.Anchored(1);

    public static T FromBottom<T>(this T widget) where T : Widget => widget.Anchored(0);

    public static T Solid<T>(this T widget) where T : Widget
    {
        widget.Rect.TakesPresses = true;
        return widget;
    }

    /// <summary>
    /// Gives back the scene object instead of the layer component, so that callers can add a
    /// controller with With or switch the layer off.
    /// </summary>
    public static SceneObject Layer(string name, int order, params ReadOnlySpan<Component> content) =>
        UiLayer.New(name, order).Get<UiLayer>().Holding(content).Object;

    public static Image Panel(Picture? picture, Xy at, Xy size) => Node("Image", at, size).Add(new Image { Picture = picture });

    /// <summary>
    /// A point with no size and no picture. Children count from it, and since its top and bottom
    /// edges coincide, anchoring a child to either makes no difference.
    /// </summary>
    public static Image Group(Xy at, params ReadOnlySpan<Component> content) => Panel(null, at, (0, 0)).Holding(content);

    public static Image Art(string name, Xy at, float size) => Art(name, at, (size, size));

    public static Image Art(string name, Xy at, Xy size) => Panel(new Artwork(name), at, size);

    /// <summary>Fills its parent.</summary>
    public static Image Cover(Picture? picture = null)
    {
        // The zero size is meant: once the anchors lie on opposite corners of the parent, the size
        // is what is added to the parent's own.
        var cover = Panel(picture, (0, 0), (0, 0));
        (cover.Rect.AnchorFrom, cover.Rect.AnchorTo) = (Vector2.Zero, Vector2.One);
        return cover;
    }

    public static Image Backdrop(string name) => Cover(new Artwork(name));

    /// <summary>Darkens what is behind it and takes every press.</summary>
    public static Image Dim(float alpha = 0.8f) => Cover(new Shape(Theme.Dim with { A = alpha })).Solid();

    public static Image Safe(params ReadOnlySpan<Component> content) => Cover().Also(new SafeArea()).Holding(content);

    public static Label Label(
        string text, float size, Rgba color, Xy at, Xy room, Rgba edge = default, Alignment alignment = Alignment.Centre) =>
        Node("Label", at, room).Add(new Label { Text = text, Size = size, Color = color, Edge = edge, Alignment = alignment });

    /// <summary>White lettering with a dark edge, readable on anything.</summary>
    public static Label Heading(string text, float size, Xy at, float width = 760) =>
        Label(text, size, Rgba.White, at, (width, size * 1.4f), Theme.Deep);

    /// <summary>Dark lettering for a light panel.</summary>
    public static Label Text(string text, Xy at, int lines = 1, float size = Theme.Body, float width = 720) =>
        Label(text, size, Theme.Ink, at, (width, size * 1.25f * lines));

    /// <summary>A light card with a lip, to write on.</summary>
    public static Image Card(Xy at, Xy size, params ReadOnlySpan<Component> content) => Panel(null, at, size)
        .Holding(Panel(new Shape(Rgba.Hex(0xC9B99C), 48), (0, -12), size), Panel(new Shape(Theme.Cream, 48), (0, 0), size))
        .Holding(content);

    public static Image Rays(Xy at, float size) => Art("rays", at, size).Also(new UIRotation { rotationSpeed = 14 });

    public static ProgressBar Bar(Xy at, Xy size, Rgba track, Skin skin)
    {
        // Leaves 7 units of track on each side: a bar of 720 by 64 gets a fill of 706 by 50.
        var fill = Panel(new Shape(skin.Top, skin.Bottom, size.Y / 2), (0, 0), (size.X - 14, size.Y - 14));
        return Panel(new Shape(track, size.Y / 2), at, size).Holding(fill).As(new ProgressBar { handle = fill });
    }

    /// <summary>
    /// The manager sits on a group that stays on, and the toast under it starts switched off.
    /// Hiding the group instead would switch off the manager too.
    /// </summary>
    public static NotifyManager Toast()
    {
        var message = Label("", Theme.Body, Rgba.White, (0, 0), (700, 110));
        var pill = new Shape(Theme.Deep, 60) { Border = Rgba.White, BorderWidth = 6 };
        var toast = Panel(pill, (0, 0), (760, 130)).Holding(message).As(new NotifyUI { messageText = message }).Hidden();
        return Group((0, -750), toast).As(new NotifyManager { notify = toast });
    }

    /// <summary>A popup, switched off. The content's places count from the middle of its light page.</summary>
    public static Image Popup(Label title, float pageHeight, ReadOnlySpan<Component> content, out Button close)
    {
        // Counted from the middle of the window, which is 200 higher than the page. With a page of
        // 600 the window's top edge is at 400 and the button's centre at 375, so it straddles the
        // corner.
        close = RoundButton("icon-close", Theme.Danger, ((Theme.PopupWidth / 2) - 30, (pageHeight / 2) + 75), 112);
        // The shield is hung after the window so that it covers the page and the close button
        // while it takes presses. It runs when it is enabled, so each opening of the popup starts
        // it again.
        return Dim().Holding(Window(title, pageHeight, content).Holding(close), Cover().Also(new OpeningShield())).Hidden();
    }

    public static Label PopupTitle(string text = "") => Heading(text, Theme.Title, (0, -88), 640).FromTop();

    /// <summary>The framed page of a popup, which grows in.</summary>
    public static Image Window(Label title, float pageHeight, params ReadOnlySpan<Component> content)
    {
        // The extra 200 is room for the frame. The page sits 66 below the window's middle, which
        // leaves 34 units at its sides and bottom and 166 above it for the title.
        var size = (Theme.PopupWidth, pageHeight + 200);
        var frame = new Shape(Theme.Plain.Top, Theme.Plain.Bottom, 72) { Border = Rgba.Hex(0xAAB3FF), BorderWidth = 5 };
        return Panel(null, (0, -40), size).Solid().Also(new UIAppearScale { startScale = new(0.6f), duration = 0.3f }).Holding(
            Panel(new Shape(Theme.Plain.Lip, 72), (0, -18), size),
            Panel(frame, (0, 0), size),
            title,
            Panel(new Shape(Theme.Cream, 48), (0, -66), (Theme.PopupWidth - 68, pageHeight)).Holding(content));
    }

    /// <summary>
    /// Puts both anchors on one point of the parent's middle line, at 1 for the top edge and 0 for
    /// the bottom, and the offset counts from there: (0, -88) from the top is 88 below it. Called
    /// on a Cover, it would undo the spread anchors and leave a widget without size.
    /// </summary>
    private static T Anchored<T>(this T widget, float height) where T : Widget
    {
        widget.Rect.AnchorFrom = widget.Rect.AnchorTo = new Vector2(0.5f, height);
        return widget;
    }

    private static SceneObject Node(string name, Xy at, Xy size) =>
        new(name, new UiRect { Offset = new(at.X, at.Y), Size = new(size.X, size.Y) });
}
