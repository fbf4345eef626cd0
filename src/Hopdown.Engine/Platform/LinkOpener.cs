namespace Hopdown.Engine.Platform;

/// <summary>
/// The only way out to the system's link opener. Links may come from a server, so it lets through nothing but web
/// pages, the store's links and the pages that ship with the game (written "pages/NAME.html").
/// </summary>
public sealed class LinkOpener(string storePrefix)
{
    private const string Pages = "pages";

    /// <summary>Whether the link was opened.</summary>
    public bool Open(string link)
    {
        if (Resolve(link) is not { } uri)
        {
            var printable = string.Concat(link.Take(200).Select(letter => char.IsControl(letter) ? '?' : letter));
            Log.Warning($"Refused to open the link \"{printable}\".");
            return false;
        }
        if (Device.Current.Links.Open(uri))
            return true;
        Log.Warning($"Nothing on this computer opened {uri.AbsoluteUri}.");
        return false;
    }

    /// <summary>Where the link leads, or none when it is not let through.</summary>
    public Uri? Resolve(string link)
    {
        if (link.Any(char.IsControl) || !Uri.TryCreate(link, UriKind.Absolute, out var uri))
            return BundledPage(link);
        var isWeb = uri.Scheme is "http" or "https";
        var isStore = storePrefix.Length > 0 && !uri.IsFile && link.StartsWith(storePrefix, StringComparison.Ordinal);
        return isWeb || isStore ? uri : null;
    }

    private static Uri? BundledPage(string link)
    {
        // Matched against the folder's listing, so the link never becomes part of a path.
        var folder = Content.PathOf(Pages);
        var page = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.html").FirstOrDefault(file => link == $"{Pages}/{Path.GetFileName(file)}")
            : null;
        return page is null ? null : new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(page) }.Uri;
    }
}
