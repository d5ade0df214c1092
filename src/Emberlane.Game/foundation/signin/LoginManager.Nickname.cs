/*
 * Takes the player's name from the input to the server. CreateNickname checks the characters and
 * sends the name; OnNicknameCreated then either reads the user record again, which now leads on to
 * the table load, or reports the reason and returns focus to the input.
 */
using System.Net;
using System.Text.RegularExpressions;

namespace Emberlane.Game;

public sealed partial class LoginManager
{
    bool awaitsNickname;

    /// <summary>
    /// The star lets an empty name through, so the server's refusal of it is handled below. Unlike
    /// $, \z also rejects a trailing line break.
    /// </summary>
    [GeneratedRegex(@"^[0-9a-zA-Z가-힣]*\z")]
    private static partial Regex NicknamePattern { get; }

    public void CreateNickname()
    {
        // Both the button and the input's Submitted event come here, so a second press before the
        // reply sends nothing.
        if (awaitsNickname)
            return;
        if (!CheckNickname())
        {
            Refuse("이름은 한글, 영어, 숫자만 가능합니다");
            return;
        }
        awaitsNickname = true;
        var nickname = nicknameInput.Text;
        Service.Accounts.CreateNickname(nickname, reply => OnNicknameCreated(nickname, reply));
    }

    bool CheckNickname() => NicknamePattern.IsMatch(nicknameInput.Text);

    void OnNicknameCreated(string nickname, Reply reply)
    {
        awaitsNickname = false;
        if (reply.IsSuccess)
        {
            nicknamePanel.Close();
            UserDataLoad();
            return;
        }
        if (reply.Status is not (HttpStatusCode.Conflict or HttpStatusCode.BadRequest))
            App.Log.Info($"서버 공통 에러 발생: {reply.ErrorCode}");
        Refuse(
            reply.Status switch
            {
                HttpStatusCode.Conflict => "중복 된 이름입니다",
                HttpStatusCode.BadRequest when nickname is "" => "이름을 입력해 주세요",
                HttpStatusCode.BadRequest when reply.Message.Contains("too long") => "닉네임이 너무 깁니다",
                HttpStatusCode.BadRequest when reply.Message.Contains("blank") => "이름에는 공백이 들어갈 수 없습니다",
                _ => $"이름을 정하지 못했습니다. 다시 시도해 주세요 ({reply.StatusCode})",
            }
        );
    }

    void Refuse(string reason)
    {
        Notice(reason);
        nicknameInput.Focus();
    }
}
