/*
 * Holds the choices that a launch is made with; only the data folder must be given, while the
 * content folder falls back to the one beside the program.
 */
namespace Hopdown.Desktop;

public sealed record LaunchOptions
{
    public static string BundledContent => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hopdown");

    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = BundledContent;

    /// <summary>With none, the window is made to fit the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public string? RemoteConfig { get; init; }

    public bool IsDeveloper { get; init; }

    /// <summary>
    /// "1280x720" gives (1280, 720); "1280x50" gives null, as does text without exactly two parts.
    /// </summary>
    public static (int, int)? ParseSize(string text) =>
        text.Split('x', 'X') is [var w, var h] && Side(w) is { } width && Side(h) is { } height ? (width, height) : null;

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= 100 and <= 8192 ? side : null;
}
