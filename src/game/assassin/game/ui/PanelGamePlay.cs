namespace Duskmere.Assassin.UI;

public sealed class PanelGamePlay : Common.BehaviourBase
{
    public enum NotiType
    {
        None,
        Up,
        Goal,
    }
}
