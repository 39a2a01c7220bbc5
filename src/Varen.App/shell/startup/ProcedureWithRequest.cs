using System.Text;
using System.Text.Json;

namespace VarenClient;

/// <summary>A procedure that starts by asking a server for some JSON, and offers to ask again whatever goes wrong.</summary>
public abstract class ProcedureWithRequest<TReply> : ProcedureBase
    where TReply : class
{
    /// <summary>Sends the request, with this procedure as its user data.</summary>
    protected abstract void Request();

    /// <exception cref="FormatException">The reply cannot be used.</exception>
    protected abstract void OnReply(TReply? reply);

    protected abstract void OnUnreadable(string problem);

    protected abstract void OnUnanswered(string problem);

    protected void OfferRetry(string text) => GameEntry.BuiltinData.ShowConfirmWindow(text, Request);

    protected override void OnEnter()
    {
        GameEntry.Event.Subscribe<WebRequestSucceededEvent>(OnWebRequestSuccess);
        GameEntry.Event.Subscribe<WebRequestFailedEvent>(OnWebRequestFailure);
        Request();
    }

    protected override void OnLeave()
    {
        GameEntry.Event.Unsubscribe<WebRequestSucceededEvent>(OnWebRequestSuccess);
        GameEntry.Event.Unsubscribe<WebRequestFailedEvent>(OnWebRequestFailure);
    }

    private void OnWebRequestSuccess(WebRequestSucceededEvent news)
    {
        if (news.UserData != this)
            return;

        try
        {
            OnReply(PlainJsonHelper.ToObject<TReply>(Encoding.UTF8.GetString(news.Reply).TrimStart('\uFEFF')));
        }
        catch (Exception error)
        {
            OnUnreadable(
                error is JsonException json ? $"{json.Path}: is not the JSON that was expected" : error.Message
            );
        }
    }

    private void OnWebRequestFailure(WebRequestFailedEvent news)
    {
        if (news.UserData == this)
            OnUnanswered(news.ErrorMessage);
    }
}
