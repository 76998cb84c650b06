/*
 * Switches a popup's entity on and off while keeping PopupManager's stack in step with it.
 */
namespace Duskmere.Minigame.HitAndRun;

public class BasePopup : Component
{
    internal bool disappearWhenClose = true;

    /// <summary>Its listeners are dropped after each close.</summary>
    public event Action? OnClose;

    public virtual void Pop()
    {
        PopupManager.RegistPopup(this);
        Entity.Active = true;
    }

    public virtual void Close()
    {
        SoundManager.Shared?.PlaySfx("UI_Click_Negative2");
        PopupManager.UnregistLastPopup(this);
        // Listeners run once the popup is off the stack; one added during this call is dropped
        // too.
        OnClose?.Invoke();
        OnClose = null;
        Entity.Active = !disappearWhenClose;
    }
}
