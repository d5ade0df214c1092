/*
 * Runs the sign-in as a chain of steps, each started by the success of the one before. Begin
 * passes the gates and sends kept saves, SignIn wipes the stores and signs in, and OnSignedIn
 * leaves a good reply for OnFrame, which saves the token and asks for the user record. That record
 * leads to the nickname popup or to DataManager's table load. A failure ends in a popup, a network
 * error or a message in the loading text.
 */
using System.Net;

namespace Emberlane.Game;

/// <summary>Leads from the server's status through the sign-in to the player's record, then to the table load.</summary>
public sealed partial class LoginManager(DataManager dataManager) : Singleton<LoginManager>
{
    const double DoorSeconds = 0.5;

    readonly GameSettings setup = App.Shared<GameSettings>();
    readonly StandInIdentity identity = new(App.Shared<GameSettings>());
    /// <summary>
    /// A successful sign-in reply waiting for the next OnFrame; null at all other times.
    /// </summary>
    Reply? bro;

    bool isSuccess => bro is { IsSuccess: true };

    public void Begin()
    {
        // The first check that stops the player skips the rest. After the plain HTTP question,
        // GoOnInTheClear resumes at SendKeptSaves, so a step added between these two must be added
        // there too.
        if (!ServerIsOpen() || !VersionIsAllowed() || AsksFirstInTheClear())
            return;
        SendKeptSaves(then: SignIn);
    }

    public void GoToMainScene()
    {
        door.Active = true;
        After(DoorSeconds, () => App.LoadScene(Scenes.Main));
    }

    protected override void OnFrame()
    {
        if (!isSuccess)
            return;
        var saved = Service.Accounts.SaveToken(bro!);
        // Cleared before anything else can return, so one sign-in is handled in one frame only.
        bro = null;
        if (!saved.IsSuccess)
        {
            SignInFailed(saved);
            return;
        }
        if (setup.IsAndroid)
        {
            var push = Service.Accounts.RegisterPush(setup.Platform);
            App.Log.Info(push.IsSuccess ? "푸시 설정 성공" : $"푸시 설정 실패 : {push}");
        }
        UserDataLoad();
    }

    void SignIn()
    {
        // The wipe must come before the user record is read, since OnUserRecord stores the
        // nickname and myIndate that it would erase.
        SignInWipe.Run();
        t_loading.Text = "구글 로그인 중";
        GoogleAuth();
    }

    void GoogleAuth()
    {
        if (!setup.IsAndroid)
            EditorLogin();
        else if (GetTokens() is { } token)
            GPGSLogin(token);
        else
            t_loading.Text = "구글 로그인에 실패했습니다 개발사에 문의하세요";
    }

    string? GetTokens()
    {
        var token = identity.SignIn();
        if (token is null)
            App.Log.Info("구글 접속 실패");
        return token;
    }

    void GPGSLogin(string token) => Service.Accounts.SignInFederated(token, Federation.Google, "GPGS", OnSignedIn);

    void EditorLogin() =>
        Service.Accounts.SignIn(
            setup.test_id,
            setup.test_pw,
            reply =>
            {
                // A 401 is taken to mean that the test account does not exist yet, so it is
                // created with the same credentials. If that fails too, OnSignedIn reports it.
                if (reply.Status == HttpStatusCode.Unauthorized)
                    Service.Accounts.SignUp(setup.test_id, setup.test_pw, OnSignedIn);
                else
                    OnSignedIn(reply);
            }
        );

    void OnSignedIn(Reply reply)
    {
        if (reply.IsSuccess)
        {
            bro = reply;
        }
        else if (reply.Status == HttpStatusCode.Forbidden)
        {
            blockReason.Text = $"차단 사유 : {reply.ErrorCode}";
            Stop(blockAlert);
        }
        else
        {
            SignInFailed(reply);
        }
    }

    void SignInFailed(Reply reply)
    {
        App.Log.Info($"로그인 실패 : {reply.StatusCode}");
        dataManager.ShowNetworkError(reply.StatusCode);
    }

    void UserDataLoad()
    {
        t_loading.Text = "계정 정보 불러오는 중";
        Service.Accounts.UserRecord(OnUserRecord);
    }

    void OnUserRecord(Reply reply)
    {
        var row = reply.Body["row"];
        // A successful reply without an inDate also counts as an error, because the table load
        // needs that value to send its reads.
        if (!reply.IsSuccess || row["inDate"].Text is "")
        {
            dataManager.ShowNetworkError(reply.StatusCode);
        }
        else if (!row["nickname"].Exists)
        {
            // The chain pauses here. Once the name is accepted, OnNicknameCreated calls
            // UserDataLoad, and the new record takes the last branch.
            Stop(nicknamePanel);
            nicknameInput.Focus();
        }
        else
        {
            Keys.Nickname.Value = row["nickname"].Text;
            Settings.SetString("myIndate", row["inDate"].Text);
            dataManager.CharacterTableLoad(Settings.GetString("myIndate"));
        }
    }

    /// <summary>Nothing is loading while a popup waits for the player.</summary>
    void Stop(Popup popup)
    {
        t_loading.Text = "";
        popup.Open();
    }
}
