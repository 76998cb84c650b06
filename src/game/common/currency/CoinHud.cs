using System.Globalization;
using Orvane.Core;
using Orvane.UI;

namespace Duskmere.Common;

/// <summary>A coin counter that follows the profile by itself. Only the one enabled last animates a gain.</summary>
public sealed partial class CoinHud : UIMono
{
    private static readonly List<CoinHud> hudList = [];

    /// <summary>Coins credited and saved already, which a presentation has yet to show arriving.</summary>
    private static int _withheld;

    internal Label[] m_TextLabels = [];
    internal CanvasGroup? m_Group;
    internal ClipPlayer? m_IconCoinAnim;
    internal ClipPlayer? m_LabelCoinAnim;
    internal bool _useImmediatelyRefresh;

    internal LayoutBox? m_Fram;
    internal bool m_AutoResizeFrame;
    internal bool m_useFrameFactor;
    internal float m_FrameMinWidth = 160;
    internal float m_FrameMaxWidth = 256;

    /// <summary>How much wider the frame is than its number.</summary>
    internal float m_FrameFactor = 72;

    private int m_PrevCoin;
    private bool m_NeedRefreshFrameRect;

    /// <summary>The frame in which the label first shows; not a routine, since any refresh stops those.</summary>
    private int _revealFrame;

    public enum BTN
    {
        Pivot,
        Max,
    }

    public enum LBL
    {
        Coin,
        Max,
    }

    public event Action? OnClick
    {
        add => this[BTN.Pivot].Clicked += value;
        remove => this[BTN.Pivot].Clicked -= value;
    }

    /// <summary>Shows gains at once, without flying coins.</summary>
    public bool UseImmediatelyRefresh
    {
        get => _useImmediatelyRefresh;
        set => _useImmediatelyRefresh = value;
    }

    public Button this[BTN slot] => m_Btn[(int)slot];
    public Label this[LBL slot] => m_TextLabels[(int)slot];

    /// <summary>The counters keep showing the balance without these coins until they are released.</summary>
    public static void Withhold(int coins) => _withheld = Maths.AddSaturating(_withheld, Math.Max(0, coins));

    /// <summary>Shows withheld coins arriving, as if they had been credited just now.</summary>
    public static void Release(int coins)
    {
        _withheld = Math.Clamp(_withheld - Math.Max(0, coins), 0, int.MaxValue);
        Refresh(User.Coin);
    }

    private static int Shown => Math.Max(0, User.Coin - _withheld);

    public static void Refresh(int coin)
    {
        var skipAnim = false;
        for (var i = hudList.Count - 1; i >= 0; i--)
        {
            if (!hudList[i].IsAlive())
                continue;
            hudList[i].OnRefresh(skipAnim);
            skipAnim = true;
        }
    }

    public void OnRefresh(bool skipAnim)
    {
        StopAllRoutines();
        HideAllCoinPartial();
        var gain = Shown - m_PrevCoin;
        if (gain <= 0 || skipAnim || UseImmediatelyRefresh || !Entity.IsActiveInScene)
            SetCoinText(Shown);
        else
            StartRoutine(Co_ObtainCoin(gain));
    }

    public void SetCoinText(int coin)
    {
        m_PrevCoin = coin;
        m_NeedRefreshFrameRect = true;
        this[LBL.Coin].Text = coin.ToString(CultureInfo.InvariantCulture);
        this[LBL.Coin].ShrinkToFit = false;
    }

    /// <summary>A hidden counter still takes clicks.</summary>
    public void SetVisible(bool show) => m_Group?.Alpha = show ? 1 : 0;

    protected override void OnEnable()
    {
        // A pulse that was cut short leaves its scale behind.
        m_IconCoinAnim?.Entity.LocalScale = Vector3.One;
        m_LabelCoinAnim?.Entity.LocalScale = Vector3.One;
        User.Init();
        if (hudList.Count == 0)
            User.OnChangedCoinEvent += Refresh;
        hudList.Add(this);
        OnRefresh(skipAnim: true);
    }

    protected override void OnDisable()
    {
        hudList.Remove(this);
        if (hudList.Count == 0)
            User.OnChangedCoinEvent -= Refresh;
    }

    protected override void OnStart()
    {
        this[LBL.Coin].Enabled = false;
        _revealFrame = Time.Frame + 1;
        FillPool();
    }

    protected override void OnLateFrame()
    {
        if (!this[LBL.Coin].Enabled && Time.Frame >= _revealFrame)
        {
            this[LBL.Coin].Enabled = true;
            OnRefresh(skipAnim: true);
        }
        if (m_NeedRefreshFrameRect && m_AutoResizeFrame && m_useFrameFactor && m_Fram is not null)
            FitFrame(m_Fram);
    }

    private void FitFrame(LayoutBox frame)
    {
        m_NeedRefreshFrameRect = false;
        var wanted = this[LBL.Coin].PreferredWidth + m_FrameFactor;
        frame.Width = Maths.Clamp(wanted, m_FrameMinWidth, m_FrameMaxWidth);
        this[LBL.Coin].ShrinkToFit = wanted > m_FrameMaxWidth;
    }
}
