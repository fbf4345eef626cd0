/*
 * Makes the toast reachable from other code through the singleton.
 */
namespace Hopdown.Game.UI;

public sealed class NotifyManager : SingletonBehaviour<NotifyManager>
{
    public required NotifyUI notify;
}
