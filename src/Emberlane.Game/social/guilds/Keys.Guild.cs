namespace Emberlane.Game;

public static partial class Keys
{
    /// <summary>Units donated today, of gold, of guild tokens and of diamonds.</summary>
    public static readonly IntKey DonationCount_1 = new("DonationCount_1");
    public static readonly IntKey DonationCount_2 = new("DonationCount_2");
    public static readonly IntKey DonationCount_3 = new("DonationCount_3");

    /// <summary>The server's date to which the donation counts belong.</summary>
    public static readonly DateKey DonationInitTime = new("DonationInitTime");

    /// <summary>1 once the guild attendance of the stamped day was taken.</summary>
    public static readonly IntKey AttendToday = new("AttendToday");

    public static readonly DateKey AttendInitTime = new("AttendInitTime");
}
