/*
 * Checks when a saved slot is sent to the cloud, how the answers settle whether it is still dirty,
 * and when a remote copy replaces the local record. Each Send takes a new request number, and
 * success or failure is reported back under that number, so a test can answer requests late or out
 * of order. The container and State.Revives must stay linked throughout, even when a remote copy
 * swaps the record.
 */
namespace Kova.Tests;

public sealed class CloudSavingTests : HubTest
{
    private const string Key = "PLAYER_STATE_REVIVES_data";

    private readonly CloudSavingContainer<Revives> _container;
    private readonly Dictionary<string, string> _request = [];
    private int _requests;

    public CloudSavingTests()
    {
        // The callback puts a record taken from the cloud into State; without it the game would go
        // on using the old one.
        _container = new(State.Revives, PlayerStateKeys.revives, container => State.Revives = container.SavingContent);
        _container.InitializeLocalSavingSyncIndex("player");
    }

    [Fact]
    public void A_slot_is_sent_once_and_again_only_after_a_change_or_a_failure()
    {
        Assert.True(Send());
        Assert.Equal($$"""{"remoteSavingSyncIndex":{{Now}},"revives":0}""", _request[Key]);
        // Before any answer the container's remote index is still -1, while the stored local index
        // has already moved one past the index that was sent.
        Assert.Equal(
            (-1, Now + 1),
            (_container.RemoteSavingSyncIndex, Store.GetInt("PLAYER_STATE_REVIVES_player_sync"))
        );
        _container.OnSuccessfulCloudSave(_requests);

        // Saving the same value again is not a change, so nothing is sent.
        SaveRevives(0);
        Assert.False(Send());

        SaveRevives(1);
        Assert.True(Send());
        _container.OnFailCloudSave(_requests);
        // A success for a request that has already failed must not mark the slot clean.
        _container.OnSuccessfulCloudSave(_requests);
        Assert.True(Send());
    }

    [Fact]
    public void A_change_saved_while_the_request_is_in_flight_is_still_sent()
    {
        SaveRevives(1);
        Send();
        SaveRevives(2);
        _container.OnSuccessfulCloudSave(_requests);

        Assert.True(Send());
        Assert.Contains("\"revives\":2", _request[Key]);
        _container.OnSuccessfulCloudSave(_requests);
        Assert.False(_container.IsLocalDirty);
    }

    [Theory]
    [InlineData(true, false, true)] // the later request, carrying the change, failed
    [InlineData(false, true, false)] // the later one holds: the earlier failure changes nothing
    [InlineData(true, true, false)]
    public void With_two_requests_in_flight_each_answer_marks_clean_only_what_it_carried(
        bool earlierSucceeds,
        bool laterSucceeds,
        bool dirty
    )
    {
        SaveRevives(1);
        Send();
        int earlier = _requests;
        SaveRevives(2);
        Send();

        Answer(earlier, earlierSucceeds);
        Answer(_requests, laterSucceeds);

        Assert.Equal(dirty, _container.IsLocalDirty);
        Assert.Equal(dirty, Send());
        if (dirty)
            Assert.Contains("\"revives\":2", _request[Key]);
    }

    [Fact]
    public void An_earlier_request_answered_last_leaves_the_slot_to_be_sent_again()
    {
        SaveRevives(1);
        Send();
        int earlier = _requests;
        SaveRevives(2);
        Send();

        // The later request is answered first. When the earlier one then succeeds the slot turns
        // dirty again, at the cost of one more send.
        _container.OnSuccessfulCloudSave(_requests);
        _container.OnSuccessfulCloudSave(earlier);

        Assert.True(_container.IsLocalDirty);
        Assert.True(Send());
        Assert.Contains("\"revives\":2", _request[Key]);
    }

    [Theory]
    [InlineData("""{"remoteSavingSyncIndex":101,"revives":9}""", false, 9, 101)]
    [InlineData("""{"remoteSavingSyncIndex":100,"revives":9}""", false, 1, 50)]
    [InlineData("""{"remoteSavingSyncIndex":101,"revives":9}""", true, 1, 100)]
    [InlineData("""{"remoteSavingSyncIndex":101,""", false, 1, -1)]
    public void Only_a_newer_readable_remote_copy_replaces_the_record(
        string remote,
        bool ignoreRemote,
        int revives,
        int index
    )
    {
        // The local index is 100, so a remote 101 wins and a remote 100 does not. When the remote
        // is ignored the record stays, but its remote index rises from 50 to 100; text that cannot
        // be parsed sets it to -1.
        State.Revives.remoteSavingSyncIndex = 50;
        _container.UpdateLocalSavingSyncIndex(100);
        SaveRevives(1);

        _container.ParseRemoteResult(new Dictionary<string, string> { [Key] = remote }, ignoreRemote);

        Assert.Equal((revives, index), (State.Revives.revives, State.Revives.remoteSavingSyncIndex));
        Assert.Equal(revives == 1, _container.IsLocalDirty);
        // The record may be a new object by now, and it must still point to this container.
        Assert.Same(_container, State.Revives.cloudSavingContainer);
    }

    [Fact]
    public void A_slot_that_is_behind_the_backend_is_not_sent()
    {
        // The record now says the backend has reached 50, while the local index has not been
        // raised to match. The slot is held back although a change has been saved.
        State.Revives.remoteSavingSyncIndex = 50;
        SaveRevives(1);

        Assert.False(Send());
    }

    /// <summary>
    /// The number goes up even when nothing is sent, so _requests is the latest attempt. The
    /// dictionary is reused, and a later send overwrites the slot's entry.
    /// </summary>
    private bool Send() => _container.PrepareRemoteSavingContent(_request, ++_requests);

    private void Answer(int request, bool succeeded)
    {
        if (succeeded)
            _container.OnSuccessfulCloudSave(request);
        else
            _container.OnFailCloudSave(request);
    }

    private void SaveRevives(int count)
    {
        State.Revives.revives = count;
        State.Save(SavingSlot.Revives);
    }
}
