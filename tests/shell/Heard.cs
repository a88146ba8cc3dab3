/*
 * Subscribes to the message ids in its attribute and keeps, in order of arrival, the payloads of
 * the one that was asked for.
 */
namespace Quoxvale.Tests.ShellTests;

/// <summary>Collects the payloads of one of the casino's messages.</summary>
sealed class Heard(int wanted) : List<object?>
{
    public static Heard Listen(int id)
    {
        var heard = new Heard(id);
        MessageManger.I.AddEvent(heard);
        return heard;
    }

    public IEnumerable<(long Old, long New)> Changes => this.Cast<CTuple<long, long>>().Select(change => (change.A, change.B));

    /// <summary>
    /// An id missing from this list does not reach OnMessage, so add it here before listening for
    /// it.
    /// </summary>
    [LocalMsgHander(
        ProjectMessage.CoinCountChange, ProjectMessage.PowerDataChange, ProjectMessage.OnVipLevelChange, ProjectMessage.PlayerLevelUp,
        ProjectMessage.LoadingShowFinish, ProjectMessage.LevelMapTaskFinish, ProjectMessage.QuitGameIn)]
    void OnMessage(int id, object? payload)
    {
        if (id == wanted)
            Add(payload);
    }
}
