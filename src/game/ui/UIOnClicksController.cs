namespace BrenmoorSpider;

public sealed partial class UIOnClicksController : Component
{
    public void OnThemeCloseBtnClick() { }
    public void OnWandPnlCloseBtnClick() { }
    public void OnTutorialCloseBtnClick() { }
    public void On_Statistics_Close_BtnClick() { }
    public void OnBadgeCloseClick() { }
    public void OnGameMenuCloseBtnClick() { }
    public void OnDailyChallengeCloseBtnClick() { }
    public void OnSettingsHowToCloseBtnClick() { }
    public void OnSettingsCloseBtnClick() { }
    public void OnLosePnlCloseBtnClick() { }
}
