/*
 * Takes the founding of a guild from the popup to the payment. OpenFounding resets the form, and a
 * pick in any of the three emblem pickers redraws the preview. CreateGuild checks the diamonds and
 * the name on the device before it sends the request. OnCreated then either reports the refusal or
 * charges the price, closes the popup and asks for immediate admission. The own guild is loaded
 * and the guild chat reconnected only after that second reply, whether it succeeded or not.
 */
using System.Text.RegularExpressions;

namespace Emberlane.Game;

/// <summary>Founding a guild: its name, its emblem and the price.</summary>
public sealed partial class GuildManager
{
    /// <summary>
    /// The popup's price tag, the check before the request and the charge after it share this
    /// value, so they cannot drift apart.
    /// </summary>
    const int FoundingPrice = 100;
    /// <summary>
    /// The popup's caption and the refusal notice spell out the range 2~8 as text, so a change here
    /// must be repeated there.
    /// </summary>
    const int NameMinLength = 2;

    /// <summary>The goods totals that a guild keeps; members' donations fill the first, its fame.</summary>
    const int GoodsTotals = 3;

    /// <summary>What a new guild says until its master writes a notice and an introduction.</summary>
    public const string NoNotice = "기사단 공지가 없습니다";
    public const string NoIntroduction = "기사단 소개가 없습니다";

    /// <summary>South Korea, where every guild is founded.</summary>
    const string CountryCode = "KR";

    readonly InputField guildCreateInput = Kit.Input(hint: "기사단 이름", Limits.GuildNameLength)
        .Named(nameof(guildCreateInput));
    readonly GuildEmblem preview = new(Metrics.LargeCell);
    readonly EmblemPicker toggle_background = new(0);
    readonly EmblemPicker toggle_symbol = new(1);
    readonly EmblemPicker toggle_deco = new(2);

    /// <summary>
    /// Built on first use and then kept. Building it also subscribes the preview to the pickers, so
    /// a second build would make each pick redraw twice.
    /// </summary>
    Popup foundingPopup =>
        field ??= Kit.Popup(
                "기사단 창설",
                Kit.Row(
                    preview.On(Surfaces.Well),
                    Kit.Lines(
                            Kit.Caption("기사단 이름"),
                            guildCreateInput,
                            Kit.Caption("한글, 영어, 숫자로 2~8자까지 지을 수 있습니다")
                        )
                        .Grow()
                ),
                Choice("배경", toggle_background),
                Choice("문양", toggle_symbol),
                Choice("장식", toggle_deco),
                Kit.CenteredRow(Kit.Caption("창설 비용"), Kit.Price(GoodsId.Diamond, FoundingPrice)),
                Kit.Answers(CloseFounding, "창설", CreateGuild)
            )
            .Wide();

    /// <summary>
    /// Put together afresh from the pickers at each read, so the preview and the request use the
    /// same selection.
    /// </summary>
    string Emblem =>
        GuildEmblem.Text(toggle_background.currentToggle, toggle_symbol.currentToggle, toggle_deco.currentToggle);

    /// <summary>Whether the typed name holds only Hangul, Latin letters and digits.</summary>
    public bool CheckGuildname() => GuildName().IsMatch(guildCreateInput.Text);

    public void CreateGuild()
    {
        // This only compares the balance; nothing is taken until the server has confirmed the
        // guild.
        if (!GoodsManager.instance.Goods_Compare(GoodsId.Diamond, FoundingPrice))
        {
            Notice("다이아가 부족합니다");
            return;
        }
        // The pattern also matches an empty text, so the length needs its own check. The upper
        // bound comes from the limit given to the input field.
        if (guildCreateInput.Text.Length < NameMinLength || !CheckGuildname())
        {
            Notice("기사단명은 한글, 영어, 숫자 2~8자리로 생성이 가능합니다");
            return;
        }
        // Stays on until OnCreated turns it off, which it does first, before looking at the
        // result.
        LoadingManager.instance.Loading_On();
        var parameters = new GuildParameters
        {
            ["symbol"] = Emblem,
            ["notice"] = NoNotice,
            ["introduce"] = NoIntroduction,
            ["levelLimt"] = 0,
            ["joinMethod"] = (int)JoinMethod.AtOnce,
        };
        Service.Guilds.CreateGuild(guildCreateInput.Text, GoodsTotals, parameters, CountryCode, OnCreated);
    }

    /// <summary>The guild exists once this succeeds, so the founder pays here, whatever admitting at once answers.</summary>
    void OnCreated(Reply reply)
    {
        LoadingManager.instance.Loading_Off();
        if (!reply.IsSuccess)
        {
            var refusal = reply.StatusCode switch
            {
                "409" => "이미 존재하는 기사단명입니다",
                "412" => "소속 기사단 탈퇴 후 가입 가능합니다",
                "403" => "레벨 10이상 길드생성이 가능합니다",
                _ => null,
            };
            // Statuses without a text of their own show no notice here, but every failed status
            // still goes to ErrorCodeCheck.
            if (refusal is not null)
                Notice(refusal);
            ServerManager.instance.ErrorCodeCheck(reply.StatusCode);
            return;
        }
        GoodsManager.instance.Goods_Decrease(GoodsId.Diamond, FoundingPrice, serverSave: true);
        Notice("기사단 생성이 완료되었습니다");
        foundingPopup.Close();
        Service.Guilds.SetImmediateAdmission(
            true,
            admission =>
            {
                // A refusal here is only logged: the guild already exists and is paid for, so the
                // steps below must run either way.
                if (!admission.IsSuccess)
                    App.Log.Info($"The new guild could not be set to admit at once: {admission}");
                MyGuildManager.instance.GetMyGuild(true);
                ChannelListScript.instance.GuildChatReConnect();
            }
        );
    }

    void OpenFounding()
    {
        // The popup is reused, so the name and picks of an earlier visit would otherwise still be
        // there.
        guildCreateInput.Text = "";
        foreach (var picker in new[] { toggle_background, toggle_symbol, toggle_deco })
            picker.Choose(0);
        ShowPreview();
        foundingPopup.Open();
    }

    void CloseFounding() => foundingPopup.Close();

    void ShowPreview() => preview.Show(Emblem);

    Column Choice(string caption, EmblemPicker picker)
    {
        picker.Chosen += ShowPreview;
        return Kit.Column(Kit.Caption(caption), picker).Spaced(Metrics.SmallGap);
    }

    /// <summary>
    /// The Hangul range covers complete syllables only: "가나" passes, while loose letters such as
    /// "ㄱㄴ" do not.
    /// </summary>
    [GeneratedRegex("^[0-9a-zA-Z가-힣]*$")]
    private static partial Regex GuildName();
}
