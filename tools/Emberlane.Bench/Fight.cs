using Emberlane.Game;

namespace Emberlane.Bench;

/// <summary>What every figure is measured on: a new player who hunts on the first ground.</summary>
static class Fight
{
    public static Pilot Start()
    {
        var pilot = new Pilot();
        pilot.Enter("bench");
        pilot.Do(() => SaveMode.instance.TimeSet(float.PositiveInfinity));
        pilot.Until(() => Keys.Exp.Value > 0, "the first kill");
        return pilot;
    }
}
