namespace Hopdown.Engine.Drawing;

/// <summary>Puts a mesh together from rounded parts. The brush set before a part applies to that part.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private Func<Vector3, Rgba> paint = _ => Rgba.White;
    private float dye = 1;
    private (float Height, float Swing) joint;
    private Matrix4x4 placement = Matrix4x4.Identity;

    /// <summary>The next parts keep this colour, whatever the material.</summary>
    public MeshBuilder Painted(Rgba color) => Painted(_ => color);

    /// <param name="color">Gets each point of a part before the part is placed.</param>
    public MeshBuilder Painted(Func<Vector3, Rgba> color, bool dyed = false)
    {
        (paint, dye) = (color, dyed ? 1 : 0);
        return this;
    }

    /// <summary>The next parts take the material's colour, darkened to a share of it.</summary>
    public MeshBuilder Dyed(float shade = 1) => Painted(_ => new Rgba(shade, shade, shade), dyed: true);

    public MeshBuilder Jointed(float height, float swing)
    {
        joint = (height, swing);
        return this;
    }

    public MeshBuilder At(float x, float y, float z, Vector3 angles = default) => At(new Vector3(x, y, z), angles);

    public MeshBuilder At(Vector3 position, Vector3 angles = default)
    {
        placement = Matrix4x4.CreateFromQuaternion(Turn.FromAngles(angles)) * Matrix4x4.CreateTranslation(position);
        return this;
    }

    /// <summary>Points of a profile along an ellipse, from one angle above the horizontal to another.</summary>
    public static Vector2[] Arc(Vector2 centre, Vector2 radii, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + (Heading(float.Lerp(from, to, (float)i / steps)) * radii))];

    public MeshBuilder Ball(Vector3 radii, int around, int rings)
    {
        var first = vertices.Count;
        foreach (var ring in Arc(Vector2.Zero, Vector2.One, -90, 90, rings))
        {
            foreach (var heading in Circle(around))
            {
                var unit = new Vector3(heading.X * ring.X, ring.Y, heading.Y * ring.X);
                Put(unit * radii, unit / radii);
            }
        }
        return Stitch(first, around);
    }

    /// <summary>Turns a profile of (radius, height) points about the vertical. It runs up the outside, then inward.</summary>
    public MeshBuilder Lathe(int around, params Vector2[] profile) =>
        Sweep([.. Circle(around).Select(way => (Vector2.Zero, way))], profile);

    /// <summary>Leads a profile round a rectangle; its radii count from the rectangle's edge and round its corners.</summary>
    public MeshBuilder Frame(Vector2 size, int cornerSteps, params Vector2[] profile) =>
        Sweep(Outline(size, cornerSteps), profile);

    /// <summary>A block standing on y = 0, with round corners and a bevel round its top.</summary>
    public MeshBuilder Block(Vector3 size, float corner, float bevel, int steps = 3)
    {
        var core = new Vector2(size.X, size.Z) - new Vector2(2 * corner);
        var edge = Arc(new Vector2(corner - bevel, size.Y - bevel), new Vector2(bevel), 0, 90, steps);
        return Frame(core, steps, [new(corner, 0), .. edge]).Plate(core, corner - bevel, size.Y, steps);
    }

    /// <summary>A flat rectangle, grown by a radius that rounds its corners.</summary>
    public MeshBuilder Plate(Vector2 size, float radius, float y, int steps = 3) =>
        Flat(y, [.. Outline(size, steps).Select(point => point.Anchor + (point.Way * radius))]);

    /// <summary>A convex polygon of (x, z) points that faces up.</summary>
    public MeshBuilder Flat(float y, params Vector2[] corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            Put(new Vector3(corner.X, y, corner.Y), Vector3.UnitY);
        for (var i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A line of (x, z) points that faces up.</summary>
    public MeshBuilder Stroke(float y, float width, params Vector2[] points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (before, after) = (NormalAt(points, i - 1) * width / 2, NormalAt(points, i) * width / 2);
            Flat(y, points[i - 1] - before, points[i - 1] + before, points[i] + after, points[i] - after);
        }
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static Vector2[] Circle(int steps) => Arc(Vector2.Zero, Vector2.One, 90, 450, steps)[..^1];

    private static (Vector2 Anchor, Vector2 Way)[] Outline(Vector2 size, int steps) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           let anchor = Vector2.CopySign(size / 2, Heading((quarter * 90) + 45))
           from way in Arc(Vector2.Zero, Vector2.One, quarter * 90, (quarter + 1) * 90, steps)
           select (anchor, way),
    ];

    /// <summary>Square to the line through a point's neighbours, so a point given twice makes a sharp edge.</summary>
    private static Vector2 NormalAt(Vector2[] line, int i)
    {
        var along = Unit(line[i] - line[Math.Max(0, i - 1)]) + Unit(line[Math.Min(line.Length - 1, i + 1)] - line[i]);
        return Unit(new Vector2(along.Y, -along.X));

        static Vector2 Unit(Vector2 v) => v.LengthSquared() < 1e-10f ? Vector2.Zero : Vector2.Normalize(v);
    }

    private MeshBuilder Sweep((Vector2 Anchor, Vector2 Way)[] outline, Vector2[] profile)
    {
        var first = vertices.Count;
        for (var i = 0; i < profile.Length; i++)
        {
            var normal = NormalAt(profile, i);
            foreach (var (anchor, way) in outline)
            {
                var point = anchor + (way * profile[i].X);
                Put(new Vector3(point.X, profile[i].Y, point.Y), new Vector3(way.X * normal.X, normal.Y, way.Y * normal.X));
            }
        }
        return Stitch(first, outline.Length);
    }

    private MeshBuilder Stitch(int first, int around)
    {
        for (var ring = first; ring + around < vertices.Count; ring += around)
        {
            for (var i = 0; i < around; i++)
            {
                var (a, b) = (ring + i, ring + ((i + 1) % around));
                Triangle(a, b, b + around);
                Triangle(a, b + around, a + around);
            }
        }
        return this;
    }

    private void Put(Vector3 position, Vector3 normal) => vertices.Add(new Vertex(
        Vector3.Transform(position, placement),
        Vector3.Normalize(Vector3.TransformNormal(normal, placement)),
        paint(position),
        dye,
        joint.Height,
        joint.Swing));

    /// <summary>Winds the triangle to face the way its normals do, and drops it if it has no area.</summary>
    private void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (face.LengthSquared() < 1e-12f)
            return;
        if (Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0)
            (b, c) = (c, b);
        indices.AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));
    }
}
