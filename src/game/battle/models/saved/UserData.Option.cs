using Varnwick.Core.Audio;

namespace Quorral.Common;

public static partial class UserData
{
    /// <summary>The player's switches: vibration, sound and graphics.</summary>
    public static class Option
    {
        public const string KEY_HAPTIC = "ud_ht";
        public const string KEY_SOUND = "ud_sd";
        public const string KEY_FANCY = "ud_fc";
        public const string KEY_FANCY_FORCED = "ud_fcf";

        public static bool Haptic
        {
            get => Preferences.GetBool(KEY_HAPTIC, true);
            set => Preferences.SetBool(KEY_HAPTIC, value);
        }

        /// <summary>Full models, effects and fog; off, the flat renderers stand in.</summary>
        public static bool Fancy
        {
            get => Preferences.GetBool(KEY_FANCY, true);
            set => Preferences.SetBool(KEY_FANCY, value);
        }

        /// <summary>The player has chosen the graphics, so a low frame rate no longer overrules them.</summary>
        public static bool FancyChangeByUser
        {
            get => Preferences.GetBool(KEY_FANCY_FORCED, false);
            set => Preferences.SetBool(KEY_FANCY_FORCED, value);
        }

        /// <summary>One switch for both sound players. Until it is first set it follows the library's music mute.</summary>
        public static bool Sound
        {
            get
            {
                if (!Preferences.Has(KEY_SOUND))
                    StoreSound(!AudioManager.IsMuteBGM);
                return Preferences.GetBool(KEY_SOUND, true);
            }
            set
            {
                StoreSound(value);
                AudioManager.IsMuteBGM = !value;
                if (value)
                    return;

                SoundManager.Shared.StopAllSfx();
                SoundManager.Shared.StopBgm();
            }
        }

        private static void StoreSound(bool isOn)
        {
            Preferences.SetBool(KEY_SOUND, isOn);
            AudioManager.IsMuteSFX = !isOn;
            SoundManager.Shared.muteBgm = SoundManager.Shared.muteSfx = !isOn;
        }
    }
}
