namespace Emberlane.Backend;

/// <summary>Whether an older game may still play once a new version is out.</summary>
public enum UpdateKind
{
    Optional = 1,
    Forced = 2,
}
