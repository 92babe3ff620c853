/*
 * Answers requests from the test's delegate and logs address and real time, so tests can count and
 * time what was sent.
 */
using System.Text;

namespace Volleyball.Game.Tests.Core;

/// <summary>A server that answers as the test says, and remembers what it was asked.</summary>
internal sealed class ScriptedWeb(Func<string, (HttpResponseResult Result, string Body)> answer) : IWebClient
{
    public List<(string Address, double Time)> Asked { get; } = [];

    public bool IsConnected => true;

    public void Install(ServiceRegistry services) => services.Add<IWebClient>(this);

    public void Post(string address, byte[] json, TimeSpan timeout, Action<WebReply> done) =>
        Get(address, timeout, done);

    public void Get(string address, TimeSpan timeout, Action<WebReply> done)
    {
        Asked.Add((address, Time.Real));
        var (result, body) = answer(address);
        // Posted, not called directly, so the caller returns before the reply and can be destroyed
        // in between.
        MainThread.Current.Post(() => done(new WebReply(result, Encoding.UTF8.GetBytes(body))));
    }
}
