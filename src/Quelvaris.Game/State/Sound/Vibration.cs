namespace Quelvaris.Game.State.Sound;

/// <summary>Asks the device for vibration pulses. Whether the player wants them is for the caller to decide.</summary>
internal static class Vibration
{
    public static void Vibrate(long milliseconds) =>
        ObjectPooling.THIS.Platform.Device.Vibrate(TimeSpan.FromMilliseconds(milliseconds));
}
