/*
 * Gives widgets arrays for their parts, delegate types for their callbacks, and event methods that
 * do nothing until a subclass overrides them.
 */
namespace Orvane.UI;

/// <summary>The older base of widgets, which holds its parts by kind and index instead of by name.</summary>
public abstract class UIMono : Component
{
    /// <summary>
    /// The arrays start empty rather than null, so looping over an unfilled one is harmless, but
    /// indexing it throws. A part is known only by its place, so reordering an array changes what
    /// an index in a subclass reaches.
    /// </summary>
    internal Label[] m_Txt = [];
    internal Label[] m_TMP = [];
    internal Image[] m_Img = [];
    internal Button[] m_Btn = [];
    internal LayoutBox[] m_Rt = [];
    internal TextInput[] m_If = [];
    internal Entity[] m_Go = [];
    internal LayoutBox? m_Transform;

    public delegate void Event_UIVisible();
    public delegate void Event_UISetWithInt(int v);
    public delegate void Event_UISetWithInt2(int v1, int v2);
    public delegate void Event_UISetWithBool(bool v);
    public delegate void Event_ButtonClick();
    public delegate void Event_ButtonClickWithBool(bool bFlag);
    public delegate void Event_ButtonClickWithInt(int type);
    public delegate void Event_ButtonClickWithInt2(int type1, int type2);
    public delegate void Event_ButtonClickWithIB(int type, bool bFlag);
    public delegate void Event_ButtonClickWithString(string str);
    public delegate void Event_ButtonClickWithString2(string str, string str2);

    /// <summary>
    /// The empty handlers can fill a delegate that nobody has set, which can then be invoked
    /// without a null test. Only the parameters have to match: NULL_Event_UISetWithInt also fits
    /// Event_ButtonClickWithInt.
    /// </summary>
    public static void NULL_Event_UIVisible() { }

    public static void NULL_Event_UISetWithInt(int v) { }

    public static void NULL_Event_UISetWithInt2(int v1, int v2) { }

    public static void NULL_Event_UISetWithBool(bool v) { }

    public static void NULL_Event_ButtonClickWithIB(int type, bool bFlag) { }

    public static void NULL_Event_ButtonClickWithString(string str) { }

    public virtual void OnButtonEvent(int buttonId) { }

    public virtual void OnInputFieldEnd(TextInput input) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
