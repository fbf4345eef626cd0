/*
 * Flags that combine in one value, such as Ice with Lock.
 */
namespace Hopdown.Tools.Levels;

[Flags]
public enum Features
{
    None = 0,
    Hidden = 1,
    Ice = 2,
    Spawner = 4,
    Counted = 8,
    Barrier = 16,
    Lock = 32,
    Glass = 64,
}
