/*
 * Runs the local backend through the interface the game uses, to check what is kept, which player
 * a device gets, how accounts and news work, and how requests fail or wait. Each OnProfile call is
 * one life of the game, and a later call with the same name finds what the earlier one left.
 * OnSharedBackend points several profiles at one backend file, so they act as devices of one
 * service. Requests are answered in a later frame, so most go through Answer, which sends, runs
 * frames and returns the single reply.
 */
namespace Kova.Tests;

public sealed class BackendTests : ProfileTest
{
    private static IBackend Backend => Services.Backend;

    [Fact]
    public void DataAndBalancesOutliveTheGameAndRequestsAreCopiedWhenSent()
    {
        OnProfile(
            "a",
            () =>
            {
                LogIn();
                var data = new Dictionary<string, string> { ["save"] = "sent" };
                Backend.UpdatePlayerData(data, null, null);
                // No frame has run since the request was sent, so the next life reads "sent" only
                // if the backend took its copy during the call.
                data["save"] = "changed later";
                Backend.AddCurrency("GD", 70, _ => { });
                // The reply of 50 (70 - 20) also shows that the earlier deposit was handled first.
                Assert.Equal(50, Answer<int>(done => Backend.SubtractCurrency("GD", 20, done)));
            }
        );
        OnProfile(
            "a",
            () =>
            {
                var login = LogIn();
                Assert.Equal("sent", login.PlayerData["save"]);
                // A currency never touched is listed at 0, not left out.
                Assert.Equal((0, 50), (login.Balances["CA"], login.Balances["GD"]));
                Assert.NotEmpty(Answer<List<BackendNews>>(done => Backend.GetNews(100, done)));
            }
        );
    }

    [Fact]
    public void ANewDeviceAndItsPlayerTakeTheirIdsFromTheServicesOwnSource()
    {
        (string Device, string Player) Fresh(string profile)
        {
            (string, string) ids = default;
            OnProfile(
                profile,
                () =>
                {
                    // Both profiles draw from the same seed, so their ids match only if each comes
                    // from NewId in the same order. An id taken from another source would differ
                    // between the two.
                    var draw = new Random(7);
                    // Set before the device id is read. GetHexString writes capitals by default,
                    // so the lower-case check below shows that the device id is converted.
                    Services.Local.NewId = length => draw.GetHexString(length);
                    ids = (Services.Device.Id, LogIn().PlayerId);
                }
            );
            return ids;
        }

        var (device, player) = Fresh("a");
        Assert.Equal((32, 16), (device.Length, player.Length));
        Assert.Equal(device, device.ToLowerInvariant());
        Assert.Equal((device, player), Fresh("b"));
    }

    [Fact]
    public void ASecondDeviceMeetsTheFirstOnesAccountAndCanSwitchToIt()
    {
        var first = "";
        OnSharedBackend(
            "a",
            () =>
            {
                first = LogIn().PlayerId;
                Backend.LinkAccount(AuthCode(), force: false, null);
                // The link was sent without a handler, so Answer can't wait for it; this frame
                // lets it through before the first device's life ends.
                Frames(1);
            }
        );
        OnSharedBackend(
            "b",
            () =>
            {
                var second = LogIn().PlayerId;
                // The account already belongs to the first device's player, and without force the
                // link is refused.
                var refusal = Answer<ServiceError>(failed => Backend.LinkAccount(AuthCode(), false, null, failed));
                Assert.Equal(1012, (int)refusal.Code);

                // Logs in through a separate client, so the device's own backend still has the
                // second player until UseLogin switches it.
                var other = Answer<LoginResult>(done =>
                    Backend.CreateClient().LogInWithAccount(AuthCode(), false, done)
                );
                Assert.Equal((first, second), (other.PlayerId, Services.Local.Backend.PlayerId));

                Backend.UseLogin(other);
                // Forced, because the device is still tied to the second player. The plain device
                // login that follows must then lead to the first.
                Backend.LinkDevice(Services.Device.Id, force: true, null);
                var login = LogIn();
                Assert.Equal((first, "player"), (login.PlayerId, login.LinkedAccount?.Id));
            }
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABackendThatLostItsFileMakesTheDevicesPlayerAgainButHandsNoAccountToAnotherDevice(bool junk)
    {
        var player = "";
        OnSharedBackend(
            "a",
            () =>
            {
                var first = LogIn();
                player = first.PlayerId;
                Assert.True(first.NewlyCreated);
                Backend.AddCurrency("GD", 70, _ => { });
                Assert.False(LogIn().NewlyCreated);
            }
        );
        if (junk)
            File.WriteAllBytes(PathOf("backend.db"), new byte[8192]);
        else
            File.Delete(PathOf("backend.db"));

        OnSharedBackend(
            "a",
            () =>
            {
                var again = LogIn();
                // The same id comes back although the file that held it is gone, so the device
                // must remember its player itself. The player is new to the backend, and the 70
                // gold is lost.
                Assert.Equal((player, true, 0), (again.PlayerId, again.NewlyCreated, again.Balances["GD"]));
            }
        );
        // A damaged file is reported; a missing one is replaced without an error.
        if (junk)
            ExpectError("is damaged");

        // A device that claims a player who exists is given an account of its own.
        OnSharedBackend("b", () => Services.Local.State.SetString("backend.player", player));
        // A second life, so that the claim is already stored when the device starts and logs in.
        OnSharedBackend("b", () => Assert.NotEqual(player, LogIn().PlayerId));
    }

    /// <summary>
    /// The empty language means SetLanguage isn't called at all. That and a language without a
    /// translation, here fr, both get the English text.
    /// </summary>
    [Theory]
    [InlineData("", "Welcome to the road", "The tank is full")]
    [InlineData("es", "Bienvenido a la carretera", "El depósito está lleno")]
    [InlineData("fr", "Welcome to the road", "The tank is full")]
    public void NewsComesInTheLanguageThatTheGameReported(string language, string title, string text)
    {
        LogIn();
        if (language.Length > 0)
            Backend.SetLanguage(language, null);

        var welcome = Answer<List<BackendNews>>(done => Backend.GetNews(100, done))
            .Single(news => news.Id == "welcome");

        var body = System.Text.Json.Nodes.JsonNode.Parse(welcome.Body)!;
        Assert.Equal(title, welcome.Title);
        Assert.StartsWith(text, (string?)body["text"]);
        Assert.Equal(50, (int?)body["goldReward"]);
    }

    /// <summary>
    /// The first two rows break the service's line, the third takes the device offline while the
    /// service works. Being offline on either side gives the same ConnectionError.
    /// </summary>
    [Theory]
    [InlineData(ServiceCondition.Failing, true, ServiceErrorCode.ServiceUnavailable)]
    [InlineData(ServiceCondition.Offline, true, ServiceErrorCode.ConnectionError)]
    [InlineData(ServiceCondition.Working, false, ServiceErrorCode.ConnectionError)]
    public void AFailedRequestChangesNothing(ServiceCondition condition, bool online, ServiceErrorCode expected)
    {
        LogIn();
        (Services.Local.Backend.Line.Condition, Services.Local.Device.IsOnline) = (condition, online);
        // Answer listens to the failure handler alone, so a request that succeeded would leave it
        // with no answer and fail the test.
        Assert.Equal(expected, Answer<ServiceError>(failed => Backend.AddCurrency("GD", 5, _ => { }, failed)).Code);

        (Services.Local.Backend.Line.Condition, Services.Local.Device.IsOnline) = (ServiceCondition.Working, true);
        // Read after the line works again: the 5 was neither added at the time nor kept back for
        // later.
        Assert.Equal(0, LogIn().Balances["GD"]);
    }

    [Fact]
    public void StalledRequestsAreAnsweredInOrderAfterwards()
    {
        LogIn();
        List<int> balances = [];
        Services.Local.Backend.Line.Condition = ServiceCondition.Stalled;
        Backend.AddCurrency("CA", 1, balances.Add);
        Backend.AddCurrency("CA", 10, balances.Add);
        Frames(10);
        Assert.Empty(balances);

        Services.Local.Backend.Line.Condition = ServiceCondition.Working;
        // Sent once the line works, yet it must wait behind the two held up: 1, then 1 + 10 = 11,
        // then 11 + 100 = 111. Overtaking would put 100 first.
        Backend.AddCurrency("CA", 100, balances.Add);
        Frames(1);
        Assert.Equal([1, 11, 111], balances);
    }

    /// <summary>
    /// The settings must be written before the life starts. Their path is relative to the profile's
    /// own folder, so each profile reaches the same backend.db beside those folders.
    /// </summary>
    private void OnSharedBackend(string profile, Action life)
    {
        Directory.CreateDirectory(PathOf(profile));
        File.WriteAllText(PathOf($"{profile}/settings.json"), """{ "backend": { "file": "../backend.db" } }""");
        OnProfile(profile, life);
    }

    /// <summary>
    /// Passes true for creating an account, so a device the backend doesn't know gets a new player
    /// instead of an error.
    /// </summary>
    private LoginResult LogIn() => Answer<LoginResult>(done => Backend.LogInWithDevice(Services.Device.Id, true, done));

    /// <summary>
    /// Signs in by hand first and then asks for a code. Each device that calls this signs in to the
    /// same account, which is how two of them come to meet.
    /// </summary>
    private string AuthCode()
    {
        Assert.Equal(SignInStatus.Success, Answer<SignInStatus>(Services.SignIn.SignInManually));
        return Answer<string>(Services.SignIn.RequestAuthCode);
    }

    /// <summary>
    /// Fails if the reply comes inside the call itself, if none comes within two frames, or if
    /// there is more than one. Passing the callback as the failure handler makes it wait for an
    /// error instead.
    /// </summary>
    private T Answer<T>(Action<Action<T>> send)
    {
        List<T> answers = [];
        send(answers.Add);
        Assert.Empty(answers);
        Frames(2);
        return Assert.Single(answers);
    }
}
