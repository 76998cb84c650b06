using System.Collections;
using System.Reflection;

namespace Orvane.UIv2;

/// <summary>
/// The base of every view. When it is created, each button in a BTN_ field is bound to <see cref="OnButtonEvent"/> and
/// each toggle to <see cref="OnToggleEvent"/>, also within CLS_ groups and LIST_ lists, however deeply they nest.
/// </summary>
public abstract class UIBase : Component, IAssignable, IClickEventable
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Kept so that binding twice, or cloning a live view, never doubles a click.
    private readonly Dictionary<Button, Action> _clickHandlers = [];
    private readonly Dictionary<Toggle, Action<bool>> _toggleHandlers = [];

    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }

    /// <summary>Sealed so that no view can forget its bindings; override <see cref="OnCreateView"/>.</summary>
    protected sealed override void OnCreate()
    {
        BindFieldsOf(this);
        OnCreateView();
    }

    /// <summary>A view's creation hook; its widgets are already bound.</summary>
    protected virtual void OnCreateView() { }

    /// <summary>For a button that the view is handed at run time.</summary>
    protected void Bind(Button button)
    {
        _clickHandlers.TryAdd(button, () => OnButtonEvent(button));
        button.Clicked -= _clickHandlers[button];
        button.Clicked += _clickHandlers[button];
    }

    protected void Bind(Toggle toggle)
    {
        _toggleHandlers.TryAdd(toggle, _ => OnToggleEvent(toggle));
        toggle.Changed -= _toggleHandlers[toggle];
        toggle.Changed += _toggleHandlers[toggle];
    }

    private static bool HoldsControls(FieldInfo field) =>
        field.FieldType == typeof(Toggle) || field.Name.Split('_')[0] is "BTN" or "CLS" or "LIST";

    private void BindFieldsOf(object holder)
    {
        for (var type = holder.GetType(); type is not null && type != typeof(UIBase); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared).Where(HoldsControls))
                BindWidget(field.GetValue(holder));
        }
    }

    private void BindWidget(object? widget)
    {
        switch (widget)
        {
            case Button button:
                Bind(button);
                break;
            case Toggle toggle:
                Bind(toggle);
                break;
            case IList list:
                foreach (var item in list)
                    BindWidget(item);
                break;
            case not (null or Node):
                BindFieldsOf(widget);
                break;
        }
    }
}
