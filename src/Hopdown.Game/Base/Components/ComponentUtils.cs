namespace Hopdown.Game.Base;

public static class ComponentUtils
{
    /// <summary>The first living <typeparamref name="T"/> of a list.</summary>
    public static T? GetComponent<T, T2>(List<T2> components) where T : Component =>
        components.OfType<T>().FirstOrDefault(component => component.IsAlive);

    /// <summary>
    /// Turns components back into the entries of a level file. Each is initialised first, to bring it up to date.
    /// </summary>
    public static List<SubDataInfo> GetSubDataInfos<T>(List<T> components) where T : BaseComponent =>
        components.ConvertAll(EntryOf);

    private static SubDataInfo EntryOf(BaseComponent component)
    {
        component.Init();
        var record = (component as ISetInfo)?.GetInfo();
        return new SubDataInfo
        {
            type = component.GetType().Name,
            dataType = record?.GetType().Name,
            data = record is null ? null : ContentJson.Write(record),
        };
    }
}
