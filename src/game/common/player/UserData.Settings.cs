/*
 * Exposes the player's options as properties that read through to their store at each use. The
 * sound switches invert AudioManager's mute flags; the others live in Prefs and count as on until
 * set.
 */
using Orvane.Core.Audio;

namespace Duskmere.Common;

public static partial class UserData
{
    public static class Settings
    {
        private const int HighQualityLevel = 2;

        public static bool BGM
        {
            get => !AudioManager.IsMuteBGM;
            set => AudioManager.IsMuteBGM = !value;
        }

        public static bool SFX
        {
            get => !AudioManager.IsMuteSFX;
            set => AudioManager.IsMuteSFX = !value;
        }

        public static bool Vibration
        {
            get => Prefs.GetBool("sts_vbr", true);
            set => Prefs.SetBool("sts_vbr", value);
        }

        /// <summary>Whether the game may lower the quality by itself when it runs slowly.</summary>
        public static bool AutoQuality
        {
            get => Prefs.GetBool("assassin_auto_quality", true);
            set => Prefs.SetBool("assassin_auto_quality", value);
        }

        /// <summary>Takes effect with <see cref="ApplyQuality"/>.</summary>
        public static bool HighQuality
        {
            // Only a stored 2 reads as high, so any other number means low.
            get => Prefs.GetInt("assassin_quality", HighQualityLevel) == HighQualityLevel;
            set => Prefs.SetInt("assassin_quality", value ? HighQualityLevel : 0);
        }

        /// <summary>
        /// Setting HighQuality only stores the choice; call this afterwards to pass it to
        /// GraphicsQuality.
        /// </summary>
        public static void ApplyQuality() =>
            GraphicsQuality.Current = HighQuality ? GraphicsQuality.High : GraphicsQuality.Low;
    }
}
