using System.Text.Json;

namespace Emberlane.Game;

public static partial class SceneData
{
    /// <summary>The files that the main scene reads, with what each of them holds.</summary>
    internal static readonly IReadOnlyList<(string Name, Type Holds)> MainSceneFiles =
    [
        ("item-power", typeof(ItemDB.Power)),
        ("item-experience", typeof(Item_Exp[])),
        ("box-odds", typeof(ItemBoxDB.Odds)),
        ("skills", typeof(Skill_info[])),
        ("passives", typeof(Passive_Skill_info[])),
        ("status-growth", typeof(StatusGrowth)),
        ("enhancement", typeof(EnhancementOdds)),
        ("item-quality", typeof(QualityOdds)),
        ("option-odds", typeof(OptionOdds)),
        ("costumes", typeof(costumeInfo[])),
        ("arena", typeof(ArenaRules)),
        ("dungeons", typeof(DungeonTables)),
        ("attendance", typeof(itemInfo[])),
        ("grow-package", typeof(GrowProduct)),
        ("daily-package", typeof(EverydayProduct)),
        ("video-items", typeof(VideoOffer[])),
        ("shop", typeof(ShopProduct[])),
        ("tutorials", typeof(TutorialLines)),
        ("achievements", typeof(Achievement[])),
    ];

    /// <summary>
    /// Reads the main scene's files once on a spare thread and drops what they hold, so that the reader for each kind
    /// is ready before the scene is built. A file in error says so when the scene reads it.
    /// </summary>
    public static void ReadAhead()
    {
        var texts = MainSceneFiles.Select(file =>
            (file.Holds, Text: App.Current.Resources.Load<string>($"scene/{file.Name}"))
        );
        var found = texts.Where(file => file.Text is not null).ToList();
        _ = Task.Run(() =>
        {
            foreach (var (holds, text) in found)
            {
                try
                {
                    JsonSerializer.Deserialize(text!, holds, Options);
                }
                catch (Exception)
                {
                    // Reported when the scene reads the file.
                }
            }
        });
    }
}
