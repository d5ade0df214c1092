namespace Emberlane.Game;

/// <summary>How a guild takes new members.</summary>
public enum JoinMethod
{
    /// <summary>Whoever applies joins at once.</summary>
    AtOnce = 0,

    /// <summary>The master accepts or refuses each application.</summary>
    ByApplication = 1,

    Closed = 2,
}

/// <summary>How the screens name a join method, in words and in a picture.</summary>
public static class JoinMethods
{
    /// <summary>The words for a join method and a level limit; null for a method that is not known.</summary>
    public static string? Text(JoinMethod method, int levelLimit) =>
        method switch
        {
            JoinMethod.AtOnce => levelLimit > 0 ? $"레벨 {levelLimit} 이상 즉시 가입" : "즉시 가입",
            JoinMethod.ByApplication => levelLimit > 0 ? $"레벨 {levelLimit} 이상 가입 신청" : "가입 신청",
            JoinMethod.Closed => "가입 불가",
            _ => null,
        };

    public static Picture? Picture(JoinMethod method) => Load<Picture>($"guild/join/{(int)method}");
}
