namespace Emberlane.Piloting;

/// <param name="Folder">Stands for the device: no two running games share one.</param>
sealed record RunningGame(string Profile, string Folder, App App);
