namespace Emberlane.Backend;

/// <summary>The posts that the operators have sent to the player.</summary>
public sealed class MailCalls
{
    readonly RequestLine line;

    internal MailCalls(RequestLine line) => this.line = line;

    /// <inheritdoc cref="Routes.Posts"/>
    public void List(Action<Reply> done) => line.Send(Request.Read(Routes.Posts), done);

    /// <inheritdoc cref="Routes.ReceivePost"/>
    public void Receive(DateTimeOffset inDate, Action<Reply> done) =>
        line.Send(Request.Write(Routes.ReceivePost, new ReceivePostRequest(inDate)), done);

    /// <inheritdoc cref="Routes.ReceiveAllPosts"/>
    public void ReceiveAll(Action<Reply> done) => line.Send(Request.Write(Routes.ReceiveAllPosts), done);
}
