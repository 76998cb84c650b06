namespace Duskmere.Assassin.UI;

public sealed partial class UIManager : Common.BehaviourBase
{
    public Label? CinematicMessageCaption => null;
    public CanvasGroup? CinematicCanvasGroup => null;

    public void PlayFade(bool fadeIn, float timeLength, float maximumAlpha) { }

    public void PlayWhiteScreen() { }

    public void SetPlayNoti(PanelGamePlay.NotiType notiType, Entity? player, Entity? goal) { }
}
