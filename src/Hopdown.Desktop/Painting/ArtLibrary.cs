namespace Hopdown.Desktop.Painting;

/// <summary>The drawings of the art folder, each read once. One that cannot be read is logged, and shows nothing.</summary>
internal sealed class ArtLibrary : IDisposable
{
    private readonly Dictionary<Artwork, VectorArt?> loaded = [];

    public VectorArt? this[Artwork artwork] =>
        loaded.TryGetValue(artwork, out var art) ? art : loaded[artwork] = TryLoad(artwork);

    public static VectorArt? TryLoad(Artwork artwork)
    {
        try
        {
            return VectorArt.Load(artwork.Path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture {artwork.Name} cannot be shown: {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var art in loaded.Values)
            art?.Dispose();
    }
}
