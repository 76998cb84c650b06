namespace Orvane.UIv2;

/// <summary>Receives the clicks and toggle changes of a view's widgets.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);
    void OnToggleEvent(Toggle toggle);
}

/// <summary>Marks a holder of widget fields.</summary>
public interface IAssignable;
