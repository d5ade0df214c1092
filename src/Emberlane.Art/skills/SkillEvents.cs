namespace Emberlane.Art;

/// <summary>Gives a skill's clip the events that drive the cast. All moments are shares of the clip.</summary>
static class SkillEvents
{
    public const string End = "SkillEnd";

    extension(Clip clip)
    {
        /// <summary>For a skill whose clip deals the hits. The last but one moves on to the finishing hit's value.</summary>
        public Clip Striking(double effect, params double[] hits) =>
            hits.Index()
                .Aggregate(
                    Framed(clip, effect),
                    (struck, hit) => struck.Event(hit.Item, "Damage", hit.Index == hits.Length - 2 ? 1 : 0)
                );

        /// <summary>For a skill whose effect deals the hits.</summary>
        public Clip Casting(double effect) => Framed(clip, effect).Event(effect, "OnCastingSkill");
    }

    static Clip Framed(Clip clip, double effect) => clip.Event(0, "SkillStart").Event(effect, "Effect").Event(1, End);
}
