/*
 * Checks when a save slot is sent to the cloud and when a remote copy replaces the local one. Each
 * test changes the revives record, calls Send to fill the shared request under a new number, and
 * reports success or failure for that number. Two sync indexes decide the rest: the one inside the
 * record belongs to the copy known remotely, and the one in the preferences to this device.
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
        // The callback puts a replaced record back into the state, so State.Revives has to be read
        // afresh after a remote copy is taken.
        _container = new(State.Revives, PlayerStateKeys.revives, container => State.Revives = container.SavingContent);
        _container.InitializeLocalSavingSyncIndex("player");
    }

    [Fact]
    public void ASlotIsSentOnceAndAgainOnlyAfterAChangeOrAFailure()
    {
        Assert.True(Send());
        Assert.Equal($$"""{"remoteSavingSyncIndex":{{Now}},"revives":0}""", _request[Key]);
        // The record keeps its old index until the backend confirms. The device's own index moves
        // at once, to one above the index sent.
        Assert.Equal(
            (-1, Now + 1),
            (_container.RemoteSavingSyncIndex, Store.GetInt("PLAYER_STATE_REVIVES_player_sync"))
        );
        _container.OnSuccessfulCloudSave(_requests);

        // Saving an equal value is no change, so nothing is sent.
        SaveRevives(0);
        Assert.False(Send());

        SaveRevives(1);
        Assert.True(Send());
        _container.OnFailCloudSave(_requests);
        // The failure has already closed this request, so a success reported for it afterwards
        // must not mark the slot clean.
        _container.OnSuccessfulCloudSave(_requests);
        Assert.True(Send());
    }

    [Fact]
    public void AChangeSavedWhileTheRequestIsInFlightIsStillSent()
    {
        SaveRevives(1);
        Send();
        // This value is not in the request under way, so the success that follows may only confirm
        // revives 1.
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
    public void WithTwoRequestsInFlightEachAnswerMarksCleanOnlyWhatItCarried(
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
        // Send was last called for the later request, so _requests still holds its number.
        Answer(_requests, laterSucceeds);

        Assert.Equal(dirty, _container.IsLocalDirty);
        Assert.Equal(dirty, Send());
        if (dirty)
            Assert.Contains("\"revives\":2", _request[Key]);
    }

    [Fact]
    public void AnEarlierRequestAnsweredLastLeavesTheSlotToBeSentAgain()
    {
        SaveRevives(1);
        Send();
        int earlier = _requests;
        SaveRevives(2);
        Send();

        _container.OnSuccessfulCloudSave(_requests);
        // The requests may have reached the backend in either order, so revives 1 may have
        // overwritten 2. The slot has to count as dirty and go out again.
        _container.OnSuccessfulCloudSave(earlier);

        Assert.True(_container.IsLocalDirty);
        Assert.True(Send());
        Assert.Contains("\"revives\":2", _request[Key]);
    }

    /// <summary>
    /// The device's index is 100, so only a copy at 101 or more wins. An equal index leaves the
    /// record at 50, ignoring the remote copy moves it up to 100, and unreadable text resets it to
    /// -1.
    /// </summary>
    [Theory]
    [InlineData("""{"remoteSavingSyncIndex":101,"revives":9}""", false, 9, 101)]
    [InlineData("""{"remoteSavingSyncIndex":100,"revives":9}""", false, 1, 50)]
    [InlineData("""{"remoteSavingSyncIndex":101,"revives":9}""", true, 1, 100)]
    [InlineData("""{"remoteSavingSyncIndex":101,""", false, 1, -1)]
    public void OnlyANewerReadableRemoteCopyReplacesTheRecord(string remote, bool ignoreRemote, int revives, int index)
    {
        State.Revives.remoteSavingSyncIndex = 50;
        _container.UpdateLocalSavingSyncIndex(100);
        SaveRevives(1);

        _container.ParseRemoteResult(new Dictionary<string, string> { [Key] = remote }, ignoreRemote);

        Assert.Equal((revives, index), (State.Revives.revives, State.Revives.remoteSavingSyncIndex));
        // The slot stays dirty exactly when the local value was kept, since the backend then lacks
        // it.
        Assert.Equal(revives == 1, _container.IsLocalDirty);
        Assert.Same(_container, State.Revives.cloudSavingContainer);
    }

    [Fact]
    public void ASlotThatIsBehindTheBackendIsNotSent()
    {
        // Only the record's index is raised. The device's own index stays as initialised, which
        // leaves the slot behind.
        State.Revives.remoteSavingSyncIndex = 50;
        SaveRevives(1);

        Assert.False(Send());
    }

    [Theory]
    [InlineData(2030)]
    [InlineData(2040)] // past the last second that a signed 32-bit field holds
    [InlineData(2099)]
    public void CopiesAreOrderedByWhenTheyWereSentInAnyYear(int year)
    {
        // From 2038 the seconds exceed int.MaxValue and fit an int only as a negative number, so
        // the indexes must be compared as unsigned.
        Clock.UtcNow = new DateTime(year, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        SaveRevives(1);
        Assert.True(Send());
        _container.OnSuccessfulCloudSave(_requests);
        Assert.Equal(Now, State.Revives.remoteSavingSyncIndex);

        // Another device's copy is newer only once it was sent two seconds or more after this device's.
        TakeRemote(revives: 8, sentAfter: TimeSpan.FromSeconds(1));
        Assert.Equal(1, State.Revives.revives);
        TakeRemote(revives: 9, sentAfter: TimeSpan.FromDays(1));
        Assert.Equal(9, State.Revives.revives);

        // The copy just taken was dated one day ahead. Moving two days on puts Now past it, so the
        // next send can use the clock again.
        Clock.UtcNow += TimeSpan.FromDays(2);
        SaveRevives(3);
        Assert.True(Send());
        Assert.Contains($"\"remoteSavingSyncIndex\":{Now},", _request[Key]);
    }

    [Fact]
    public void AnIndexThatStuckAtTheLastSignedSecondIsOvertakenByALaterCopy()
    {
        // What a send after January 2038 left before indexes went on counting: the copy one under the last signed
        // second, and this device's own index on it.
        Clock.UtcNow = new DateTime(2040, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        State.Revives.remoteSavingSyncIndex = int.MaxValue - 1;
        _container.UpdateLocalSavingSyncIndex(int.MaxValue);

        // This index is one below the device's own, so the copy is not newer.
        TakeRemote(revives: 5, sentAfter: TimeSpan.Zero, index: int.MaxValue - 1);
        Assert.Equal(0, State.Revives.revives);
        // The index for 2040 is negative as an int but larger than int.MaxValue when read as
        // unsigned, so this copy wins.
        TakeRemote(revives: 6, sentAfter: TimeSpan.Zero);
        Assert.Equal(6, State.Revives.revives);
    }

    private void TakeRemote(int revives, TimeSpan sentAfter, int? index = null)
    {
        int sent = index ?? TimeUtils.UtcToUnsignedEpoch(Clock.UtcNow + sentAfter);
        var copy = $$"""{"remoteSavingSyncIndex":{{sent}},"revives":{{revives}}}""";
        _container.ParseRemoteResult(new Dictionary<string, string> { [Key] = copy }, ignoreRemote: false);
    }

    /// <summary>
    /// The number goes up even when nothing is sent, so _requests names the latest attempt.
    /// </summary>
    private bool Send() => _container.PrepareRemoteSavingContent(_request, ++_requests);

    private void Answer(int request, bool succeeded)
    {
        if (succeeded)
            _container.OnSuccessfulCloudSave(request);
        else
            _container.OnFailCloudSave(request);
    }

    /// <summary>
    /// The save is what lets the container notice the change; setting the field alone does not go
    /// through it.
    /// </summary>
    private void SaveRevives(int count)
    {
        State.Revives.revives = count;
        State.Save(SavingSlot.Revives);
    }
}
