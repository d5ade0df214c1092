/*
 * Numbers the states that Routes.Status answers as text, Maintenance as "2".
 */
namespace Emberlane.Backend;

public enum ServerStatus
{
    Open = 0,
    PreOpening = 1,
    Maintenance = 2,
}
