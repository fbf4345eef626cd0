using System.Globalization;
using System.Text.RegularExpressions;
using Hopdown.Desktop.Rendering;

namespace Hopdown.Tests.Desktop;

public sealed class ShaderTests
{
    /// <summary>GLSL leaves falling edges undefined. The software renderer forgives them, so no picture would show it.</summary>
    [Fact]
    public void Every_smoothstep_has_rising_edges()
    {
        var calls = Regex.Matches(BoardShader.FragmentSource, @"smoothstep\(([^,]+),([^,]+),");
        Assert.NotEmpty(calls);
        Assert.All(calls, call => Assert.True(Edge(call, 1) < Edge(call, 2), call.Value));

        static float Edge(Match call, int which) => float.Parse(call.Groups[which].Value, CultureInfo.InvariantCulture);
    }
}
