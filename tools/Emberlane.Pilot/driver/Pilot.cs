namespace Emberlane.Piloting;

/// <summary>
/// Plays real games through real input, in virtual time. A step that does not hold, or during which a game logs an
/// error, throws a <see cref="PilotException"/>. Pilots share nothing, so tests can run side by side.
/// </summary>
public sealed partial class Pilot : IDisposable
{
    /// <summary>Long enough for the door to open on a scene.</summary>
    const double DoorSeconds = 0.5;

    /// <summary>Long enough to read and make every table, at one request a frame.</summary>
    const double LoadSeconds = 1;

    readonly PilotOptions options;
    readonly string dataFolder;
    readonly Random random;
    readonly PilotLog log;
    readonly List<RunningGame> games = [];
    readonly LiveWindow? window;
    RunningGame? current;

    public Pilot(PilotOptions? options = null)
    {
        this.options = options ??= new();
        window = options.Window ? new LiveWindow() : null;
        dataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("emberlane-pilot-").FullName;
        random = new Random(options.Seed);
        log = new PilotLog(options.Remarks, options.Warnings);
        network = new FaultyNetwork(pace);
        Clock(FirstMoment);
    }

    /// <summary>The current game. Whatever needs <see cref="App.Current"/> goes through <see cref="Do"/>.</summary>
    public App App => Current.App;

    /// <summary>What the games that are launched from now on are given. A profile's devices share its account.</summary>
    public GameSettings Settings { get; set; } = new();

    /// <summary>Whether there is a current game, which there is not once it has quit.</summary>
    public bool IsRunning => current is not null;

    bool AsksForNickname => App.Input.Focused is { IsShown: true, Name: "nicknameInput" };

    RunningGame Current => current ?? throw new PilotException("No game is current. Launch, enter or use one.");

    /// <summary>The steps of a script, one a line, as <c>tools/pilot --help</c> lists them.</summary>
    public static IEnumerable<string> Help => Steps.Help;

    /// <summary>Plays a script: one step a line, as <c>tools/pilot --help</c> lists them.</summary>
    public void Run(string script) => Script.Play(this, new StringReader(script));

    /// <summary>Starts a game and makes it current. If the profile is already running, this is another device.</summary>
    public void Launch(string profile)
    {
        var (folder, link) = (FreeDevice(profile), network.Join());
        var factory = new GameFactory(log, ConnectionOf(link))
        {
            Folder = folder,
            Settings = SettingsOf(profile),
            Calendar = calendar,
            Seed = random.Next(),
        };
        games.Add(current = new RunningGame(profile, folder, factory.Create(), link));
        RunFrames(FramesAfterInput);
    }

    /// <summary>
    /// Launches a game and goes on until its character runs. A new player starts past the tutorials (see
    /// <see cref="PassTutorials"/>); use <see cref="Arrive"/> to play them. It collects an offline reward, but no attendance.
    /// </summary>
    public void Enter(string profile)
    {
        PassTutorials(profile);
        Arrive(profile);
        KeepLook();
        if (Read(() => OfflineManager.instance.popup.Active))
            CollectOfflineReward();
        if (Read(() => AttendCheckManager.instance.popup.Active))
            Back();
    }

    /// <summary>Launches a game and goes on to the look choice. A new player takes the profile's name as nickname.</summary>
    public void Arrive(string profile)
    {
        Launch(profile);
        Until(() => DataManager.instance.ready || AsksForNickname, "the sign-in");
        if (AsksForNickname)
        {
            Type(profile);
            Tap("#CreateNickname");
            if (!RunUntil(() => Read(() => DataManager.instance.ready), LoadSeconds))
                throw Failure($"{profile} was refused as a nickname, or the tables did not load.");
        }
        Touch(Canvas.Screen.Center, Vector2.Zero);
        Until(() => App.Scene.Name == Scenes.Main, "the main scene");
        Wait(DoorSeconds);
    }

    /// <summary>Answers the look choice without changing the look, which starts the run.</summary>
    public void KeepLook()
    {
        Tap("#ChoiceOK");
        Until(() => !CountryManager.instance.IsAsking, "the end of the look choice");
    }

    internal void CollectOfflineReward() => Tap("#Reward_Button");

    /// <summary>Makes a profile's earliest running game current.</summary>
    public void Use(string profile) =>
        current =
            games.Find(game => game.Profile == profile)
            ?? throw PilotException.Listing($"{profile} is not running. These are:", games.Select(it => it.Profile));

    /// <summary>Closes the current game as its window's close button does.</summary>
    public void Quit() => Close(Current, warned: true);

    /// <summary>Drops the current game with no warning, so that what it has not flushed is lost.</summary>
    public void Kill() => Close(Current, warned: false);

    /// <summary>Runs code as part of the current game, between two frames.</summary>
    public void Do(Action code)
    {
        using (App.Enter())
            code();
        Current.AwaitReplies();
        log.ThrowIfFailed();
    }

    /// <summary>Computes a value as part of the current game, between two frames.</summary>
    public T Read<T>(Func<T> code)
    {
        T value = default!;
        Do(() => value = code());
        return value;
    }

    /// <summary>A value of the state store as text, which is empty for a missing key.</summary>
    public string Get(string key) => App.Platform.Stores.State.Print(key) ?? "";

    /// <summary>Drops the games that are still running. It does not fail, so it hides no earlier failure.</summary>
    public void Dispose()
    {
        foreach (var game in games)
            GameFactory.Abandon(game.App);
        games.Clear();
        current = null;
        network.Dispose();
        server?.Dispose();
        window?.Dispose();
        if (options.DataFolder is null && Directory.Exists(dataFolder))
            Directory.Delete(dataFolder, recursive: true);
    }

    internal void QuitAll()
    {
        while (games.Count > 0)
            Close(games[0], warned: true);
    }

    internal void Print(params IEnumerable<string> lines)
    {
        foreach (var line in lines)
            options.Output.WriteLine(line);
    }

    /// <summary>The folder of a profile's first device.</summary>
    public string FolderOf(string profile) =>
        ProfileFolder.IsValidName(profile)
            ? ProfileFolder.Of(dataFolder, profile)
            : throw new PilotException(ProfileFolder.NameRule);

    GameSettings SettingsOf(string profile) => Desktop.Credentials.Complete(Settings, FolderOf(profile));

    string FreeDevice(string profile)
    {
        var first = FolderOf(profile);
        return Enumerable
            .Range(1, games.Count + 1)
            .Select(device => device == 1 ? first : $"{first}.{device}")
            .First(folder => !games.Exists(game => game.Folder == folder));
    }

    void Close(RunningGame game, bool warned)
    {
        games.Remove(game);
        if (current == game)
            current = null;
        if (warned)
            GameFactory.Close(game.App);
        else
            GameFactory.Abandon(game.App);
        log.ThrowIfFailed();
    }
}
