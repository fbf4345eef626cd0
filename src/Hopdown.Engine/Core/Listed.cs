namespace Hopdown.Engine.Core;

/// <summary>A component that stands in a list of its kind while it is enabled, for those who go over them all.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private static readonly List<T> Members = [];
    private int index;

    static Listed() => ProcessState.OnReset(Members.Clear);

    /// <summary>In no particular order.</summary>
    public static IReadOnlyList<T> Enabled => Members;

    protected override void OnEnable()
    {
        index = Members.Count;
        Members.Add((T)this);
    }

    protected override void OnDisable()
    {
        Listed<T> last = Members[index] = Members[^1];
        last.index = index;
        Members.RemoveAt(Members.Count - 1);
    }
}
