using Quorin.Platform.Scenes;

/// <summary>The word games' offer of 10 diamonds for a rewarded ad; the ad pays its coins as well.</summary>
public sealed class HintsPurchasePanel : Component
{
    public const int DiamondsPerAd = 10;

    private AdsManager? listened;

    public void WatchAd() => Singleton.Required(AdsManager.instance).ShowRewardedAd();

    public void OnRewardedAdCompleted() => Singleton.Required(DiamondsManager.instance).UpdateDiamondsCount(DiamondsPerAd, save: true);

    protected override void OnEnable()
    {
        listened = AdsManager.instance;
        if (listened != null)
        {
            listened.OnAdCompleted += OnRewardedAdCompleted;
        }
    }

    protected override void OnDisable()
    {
        if (listened != null)
        {
            listened.OnAdCompleted -= OnRewardedAdCompleted;
            listened = null;
        }
    }
}
