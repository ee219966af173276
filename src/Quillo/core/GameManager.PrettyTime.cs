using System.Globalization;

namespace Quillo.Core;

public sealed partial class GameManager
{
    /// <summary>Seconds as whole minutes and seconds, "2:05" for 125 and "62:05" for 3725; below zero reads "0:00".</summary>
    public string getPrettyTime(float time) => prettyTime(time);

    public static string prettyTime(double time)
    {
        if (!(time > 0)) time = 0;
        double minutes = Math.Floor(time / 60);
        double seconds = Math.Floor(time - minutes * 60);
        return string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", minutes, seconds);
    }
}
