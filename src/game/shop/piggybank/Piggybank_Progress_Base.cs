/*
 * Holds the bar's mask and the animator, particles and label of both checkpoints; they start as
 * null and must be assigned before Piggybank_Progress uses them.
 */
using Orvane.UIv2;

namespace Duskmere.Shop;

public abstract class Piggybank_Progress_Base : UIBase
{
    internal Animator AMT_FirstCheckPoint = null!;
    internal Animator AMT_SecondCheckPoint = null!;
    internal Entity GO_Particle_First = null!;
    internal Entity GO_Particle_Second = null!;

    /// <summary>Covers the empty part of the bar.</summary>
    internal Image IMG_Mask = null!;
    internal Label TMP_CheckPoint_First = null!;
    internal Label TMP_CheckPoint_Second = null!;
}
