/*
 * Drives the ads manager through a scripted network instead of a real one. The constructor puts
 * both on one scene object and steps the host; a test then requests an ad, and the network keeps
 * the callback it was shown with until the test ends the ad with an outcome of its choice. Results
 * reach _results through the caller's callback, and availability records reach _records through
 * EventOnAd. Time passes only when the host is run, which is how the cooldown is tested.
 */
using Dravelle;
using static Dravelle.AdsManager;

namespace Tovrena.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ScriptedNetwork _network = new();
    private readonly SceneObject _caller = new("Caller");
    private readonly List<bool> _results = [];
    private readonly List<string> _records = [];

    public AdsTests()
    {
        // Nothing listens on this port.
        Scene.Add(new SceneObject("Ads").With(new AdsManager { ProbeUrl = "http://127.0.0.1:9/" }, _network));
        Scene.Add(_caller);
        EventOnAd += ad => _records.Add($"{ad.Placement} {ad.Availability}");
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, "gift available, gift watched", AdOutcome.Watched)]
    [InlineData(false, "gift available, gift canceled", AdOutcome.ClosedEarly)]
    [InlineData(true, "gift available, gift waited, gift watched", AdOutcome.Failed, AdOutcome.Watched)]
    [InlineData(false, "gift available, gift canceled", AdOutcome.FailedForGood)]
    public void A_rewarded_ad_reports_once_and_a_failed_one_is_tried_again(
        bool earned,
        string records,
        params AdOutcome[] outcomes)
    {
        Assert.Equal(EResultCode.OK, ShowRewarded(_caller, _results.Add, "gift"));
        // End is read anew for each outcome: after Failed the manager shows the ad again, which
        // replaces the callback, so the next outcome goes to the retry. Only the last outcome
        // produces a result.
        foreach (var outcome in outcomes)
            _network.End(outcome);

        Assert.Equal([earned], _results);
        Assert.Equal(records, string.Join(", ", _records));
    }

    [Fact]
    public void Any_ad_starts_the_cooldown_and_the_switch_comes_before_it()
    {
        ShowRewarded(_caller, null, "gift");
        _network.End(AdOutcome.Watched);
        _host.Run(29);
        Assert.Equal(EResultCode.ON_COOLDOWN, ShowInter(_caller, null, "break"));

        // 29 + 2 = 31 since the rewarded ad ended: refused at 29 and allowed now, so the cooldown
        // runs out in between.
        _host.Run(2);
        Assert.Equal(EResultCode.OK, ShowInter(_caller, null, "break"));

        CancelAllAds(true, false);
        // No time has passed since the interstitial above, yet the answer is ADS_FREE and not
        // ON_COOLDOWN.
        Assert.Equal(EResultCode.ADS_FREE, ShowInter(_caller, null, "break"));
    }

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_rewarded_ad_and_always_pays()
    {
        // Just after an ad, when an interstitial of its own would be on cooldown.
        ShowRewarded(_caller, null, "gift");
        _network.End(AdOutcome.Watched);
        // Drops the first ad's records, so that index 0 below is the substitute's, told apart by
        // the suffix _i.
        _records.Clear();
        CancelAllAds(true, false);
        _network.Loaded.Remove(EAdType.REWARDED);

        Assert.True(ShowRewardedWithSubstitution(_caller, _results.Add, "gift"));
        // Closing a rewarded ad early gives false, but the substitute still pays true. The second
        // request finds nothing loaded and adds no result.
        _network.End(AdOutcome.ClosedEarly);
        _network.Loaded.Clear();
        Assert.False(ShowRewardedWithSubstitution(_caller, _results.Add, "gift"));

        Assert.Equal([true], _results);
        Assert.Equal("gift_i available", _records[0]);

        // Both requests probe the connection, and the test runner waits for ever on an answer that no frame delivers.
        bool BothProbesFailed() => _host.Log.Count(entry => entry.Message == "[Velquin] Some problem with connection.") == 2;
        // The probes fail in real time while their answers arrive only in host frames, so frames
        // are run repeatedly, for 20 real seconds at most.
        Assert.True(SpinWait.SpinUntil(() => _host.RunUntil(BothProbesFailed, 0.1f), TimeSpan.FromSeconds(20)));
        Assert.False(Instance.HasInternet);
    }

    [Fact]
    public void A_reward_for_a_destroyed_caller_is_dropped_with_an_error()
    {
        ShowRewarded(_caller, _results.Add, "gift");
        _caller.DestroyNow();
        _network.End(AdOutcome.Watched);

        Assert.Empty(_results);
        Assert.Equal(["[Velquin] Ads Instigator was destroyed or nulled"], _host.TakeErrors());
    }

    [Fact]
    public void Without_a_game_instance_an_offer_pays_at_once_and_its_button_stays_usable()
    {
        var button = new Button();

        // No ad is ended here, so the true comes from the offer itself.
        RewardedAd.Offer(button, _caller, "gift", _results.Add);

        Assert.Equal([true], _results);
        Assert.True(button.Interactable);
    }

    private sealed class ScriptedNetwork : Component, IAdMediation
    {
        public HashSet<EAdType> Loaded { get; } = [EAdType.REWARDED, EAdType.INTER];
        /// <summary>
        /// Null until the first Show, and replaced by each later one, so only the latest ad can be
        /// ended.
        /// </summary>
        public Action<AdOutcome> End { get; private set; } = null!;
        public bool IsInitialized => true;
        public bool IsConsentRegion => false;

        public void Initialize() { }

        public bool IsLoaded(EAdType type) => Loaded.Contains(type);

        public void Show(EAdType type, Action<AdOutcome> onEnded) => End = onEnded;

        public void SetBanner(bool isShown, BannerPosition position) { }

        public void ShowConsentFlow(Action<string?> onEnded) { }
    }
}
