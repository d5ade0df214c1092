namespace Emberlane.Game;

public static partial class Keys
{
    /// <summary>The slot of the attendance sheet that is claimed next, from 0.</summary>
    public static readonly IntKey AttendCheckDays = new("AttendCheckDays");

    /// <summary>The server's date at the last claim.</summary>
    public static readonly DateKey AttendCheckTime = new("AttendCheckTime");
}
