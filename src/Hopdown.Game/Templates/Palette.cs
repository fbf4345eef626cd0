namespace Hopdown.Game.Templates;

/// <summary>The colours of the board. The eight puzzle colours are for people, holes, keys and filled boxes alone.</summary>
internal static class Palette
{
    /// <summary>Set apart in lightness as well as hue, so that they still differ to an eye that confuses red and green.</summary>
    public static readonly Rgba[] Puzzle =
        [.. new uint[] { 0x2644E2, 0x35CC72, 0x55D8FF, 0xFF8A10, 0xFF86B8, 0xB666F6, 0xDE2032, 0xFFEC4C }
            .Select(rgb => Rgba.Hex(rgb))];

    public static readonly Rgba Pit = Rgba.Hex(0x15102B);
    public static readonly Rgba Steel = Rgba.Hex(0xD5DAE8);
    public static readonly Rgba Slate = Rgba.Hex(0x7C84A6);
    public static readonly Rgba Charcoal = Rgba.Hex(0x363A58);
    public static readonly Rgba Tray = Rgba.Hex(0x6570CC);

    public static readonly Material Matt = new(Rgba.White);
    public static readonly Material Toy = new(Rgba.White, Gloss: 0.3f, Rim: 0.25f);
    public static readonly Material Figure = new(Rgba.White, Gloss: 0.28f, Rim: 0.55f);
    public static readonly Material Glass = new(Rgba.White, Gloss: 0.6f, Finish: Finish.Glass);
    public static readonly Material Shadow = new(Rgba.Hex(0x232864, 0.55f), Finish: Finish.Shadow);

    public static GameAsset Catalogue() => new()
    {
        boxColors = [.. Puzzle.Select(color => color.Toward(Rgba.White, 0.72f)), Rgba.Hex(0xBAC4FA)],
        boxOutlineColors = [.. Puzzle.Select(color => color.Toward(Rgba.Black, 0.06f + (0.26f * color.G))), Tray],
        peopleMaterials = [.. Puzzle.Select(color => Figure with { Color = color })],
        holeMaterials = [.. Puzzle.Select(color => new Material(color, Gloss: 0.45f, Rim: 0.3f))],
        hiddenPeopleTemplate = PeopleTemplates.Cover,
        peopleOutlineFill = new Material(Rgba.Hex(0x23264F), Finish: Finish.OutlineFill),
        peopleOutlineMask = new Material(default, Finish: Finish.OutlineMask),
    };
}
