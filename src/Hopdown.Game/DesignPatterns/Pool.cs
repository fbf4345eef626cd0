/*
 * Describes one pool for ObjectPooler, known by its template's name.
 */
namespace Hopdown.Game.DesignPatterns;

public sealed class Pool
{
    public required Template template;
    public int size = 10;
    public bool expandable = true;
    public int level;

    public string name => template.Name;
}
