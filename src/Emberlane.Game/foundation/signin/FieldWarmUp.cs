namespace Emberlane.Game;

/// <summary>
/// Prepares on spare threads, while the title waits for its touch, what building the main scene would otherwise wait
/// for: the scenery of the ground that the field opens on, and the readers of the scene's files.
/// </summary>
static class FieldWarmUp
{
    public static void Start()
    {
        SceneData.ReadAhead();
        var grounds = CSVReader.Read("tables/grounds");
        var ground = grounds.ElementAtOrDefault(Keys.CurrentHuntingGround.Value) ?? grounds.FirstOrDefault();
        if (ground?.Resource<Template>("프리팹 경로", "maps/") is { } scenery)
            _ = Task.Run(scenery.Bake);
    }
}
