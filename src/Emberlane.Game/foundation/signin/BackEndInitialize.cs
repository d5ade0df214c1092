namespace Emberlane.Game;

/// <summary>Sets the display up and makes first contact with the server.</summary>
public sealed class BackEndInitialize : Component
{
    protected override void OnCreate()
    {
        App.Display.TargetFrameRate = 60;
        App.Display.Resolution = (1080, 1920);
        App.Display.TextureLimit = 0;
        App.Display.NeverSleep = true;
        Service.Info.Initialize(OnInitialized);
    }

    // The sign-in begins with blocking requests, which would freeze the window if the server were out of reach.
    static void OnInitialized(Reply reply)
    {
        App.Log.Info($"서버 초기화 : {reply}");
        if (reply.IsSuccess)
            LoginManager.instance.Begin();
        else
            DataManager.instance.ShowNetworkError("서버 초기화 실패");
    }
}
