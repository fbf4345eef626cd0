namespace Hopdown.Tests.Support;

/// <summary>The random tests run briefly unless HOPDOWN_ENDURANCE is set.</summary>
public static class Endurance
{
    public static int Rounds(int brief, int atLength) =>
        Environment.GetEnvironmentVariable("HOPDOWN_ENDURANCE") is null ? brief : atLength;
}
