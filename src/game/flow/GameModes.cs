namespace Pelorix.Game;

/// <summary>Where each mode is played, and what it takes to unlock the two that start locked.</summary>
public static class GameModes
{
    extension(GameMode mode)
    {
        public string SceneName => mode switch
        {
            GameMode.Dirt => "Dirt",
            GameMode.Police => "City",
            GameMode.Parkour => "Parkour",
            _ => "Free",
        };

        /// <summary>The preference that is stored when the mode is unlocked.</summary>
        public string UnlockKey => $"unlock_{mode}";

        /// <summary>The seconds of wheelie, within one launch, that unlock the mode.</summary>
        public float SecondsToUnlock => FirebaseManager.instance is { } remote
            ? (float)(mode == GameMode.Police ? remote.timeWheelieUnlock1 : remote.timeWheelieUnlock2)
            : float.PositiveInfinity;

        /// <summary>Shows how much of that time has been gathered, as a bar's width and as a text.</summary>
        public void ShowUnlockProgress(UiImage bar, float fullWidth, UiText text)
        {
            var gathered = AdsManager.instance?.timeWheelie ?? 0;
            bar.Rect.Width = gathered / mode.SecondsToUnlock * fullWidth;
            text.Set($"{gathered:F0}/{mode.SecondsToUnlock:F0}s");
        }
    }
}
