namespace Hopdown.Engine.Platform;

public interface ILinks
{
    /// <summary>Hands a link to the system, and tells whether anything took it.</summary>
    bool Open(Uri link);
}
