namespace Orvane.Util;

/// <summary>Measures the frame rate, and announces when its moving average has shifted by a whole frame a second.</summary>
public static partial class FrameHelper
{
    private static _Comp? _comp;
    private static bool _useAvg;
    private static int _avgCount;
    private static OnChangeFrameAction? _onChangeFrameAction;

    public delegate void OnChangeFrameAction(float avgFps);

    /// <summary>Whether the figures are drawn in the top-left corner.</summary>
    public static bool Visible { get; set; }

    public static float FPS { get; set; }
    public static float MinFPS { get; set; } = float.MaxValue;
    public static float MaxFPS { get; set; }
    public static float AvgFPS { get; set; }

    /// <summary>The average that was last announced.</summary>
    public static float OldAvgFPS { get; set; }

    /// <summary>The ring of samples has been filled once.</summary>
    public static bool ValidAvgFPS { get; set; }

    /// <summary>The ring of samples is made as the meter starts; a later call neither makes nor resizes it.</summary>
    public static void Init(bool useAvg = false, int avgCount = 10)
    {
        (_useAvg, _avgCount) = (useAvg, avgCount);
        if (_comp.IsAlive())
            return;
        _comp = Entity.Spawn("[FrameHelper]").Add<_Comp>();
        _comp.Entity.KeepAcrossScenes();
    }

    public static void Clear() => (FPS, MaxFPS, MinFPS) = (0, 0, 300);

    public static void AddOnChangeFrameListener(OnChangeFrameAction listener) => _onChangeFrameAction += listener;

    public static void RemoveOnChangeFrameListener(OnChangeFrameAction listener) => _onChangeFrameAction -= listener;

    public static void RemoveallOnChangeFrameListeners() => _onChangeFrameAction = null;

    private sealed class _Comp : Component
    {
        private float[] _avgFpsList = [];
        private int _avgIndex;
        private double _sumFps;
        private Readout? _readout;

        protected override void OnStart() => _avgFpsList = new float[_useAvg ? Math.Max(0, _avgCount) : 0];

        protected override void OnFrame()
        {
            // One infinite sample would spoil the running sum for good.
            if (Time.RealDelta <= 0)
                return;
            FPS = 1 / Time.RealDelta;
            (MinFPS, MaxFPS) = (MathF.Min(MinFPS, FPS), MathF.Max(MaxFPS, FPS));
            if (_useAvg && _avgCount > 0 && _avgFpsList.Length > 0)
                Average();
        }

        protected override void OnLateFrame()
        {
            if (Visible)
                (_readout ??= new(Entity)).Show(averages: _avgFpsList.Length > 0);
            else
                _readout?.Hide();
        }

        private void Average()
        {
            _sumFps += (double)FPS - _avgFpsList[_avgIndex];
            _avgFpsList[_avgIndex] = FPS;
            AvgFPS = (float)(_sumFps / _avgFpsList.Length);
            _avgIndex = (_avgIndex + 1) % _avgFpsList.Length;
            if (_avgIndex == 0 && !ValidAvgFPS)
            {
                Clear();
                (ValidAvgFPS, OldAvgFPS) = (true, AvgFPS);
            }
            if (!ValidAvgFPS || MathF.Abs(OldAvgFPS - AvgFPS) < 1)
                return;
            OldAvgFPS = AvgFPS;
            _onChangeFrameAction?.Invoke(AvgFPS);
        }
    }
}
