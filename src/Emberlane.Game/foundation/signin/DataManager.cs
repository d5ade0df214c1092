namespace Emberlane.Game;

/// <summary>Rebuilds the state store from the player's sixteen rows, taken in order, and then waits for a touch.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public bool ready { get; private set; }

    static Label Progress => LoginManager.instance.t_loading;

    /// <summary>
    /// Sends the reads of all sixteen rows at once. The service still sends them one at a time and in this order, and
    /// each row is taken in turn, but its reply need not wait for a frame of its own.
    /// </summary>
    public void CharacterTableLoad(string indate) =>
        LoadFrom(0, [.. TableLoad.InOrder.Select(load => load.Send(indate))]);

    /// <summary>Ends the sign-in for good.</summary>
    public void ShowNetworkError(string code)
    {
        Progress.Active = false;
        t_errorCode.Text = $"에러 코드 : {code}";
        networkDetect.Open();
    }

    protected override void OnFrame()
    {
        if (!ready || !App.Input.Any || LoginUIManager.instance.TakesInput)
            return;
        ready = false;
        App.Log.Info("The title was touched");
        LoginManager.instance.GoToMainScene();
    }

    void LoadFrom(int index, TableLoad.Read[] reads)
    {
        if (index == TableLoad.InOrder.Count)
        {
            Progress.Active = false;
            anyKeyText.Active = ready = true;
            App.Log.Info("The title waits for a touch");
            FieldWarmUp.Start();
            return;
        }
        var load = TableLoad.InOrder[index];
        Progress.Text = load.ProgressText;
        load.Run(reads[index], () => LoadFrom(index + 1, reads), failed: reply => ShowNetworkError(reply.StatusCode));
    }
}
