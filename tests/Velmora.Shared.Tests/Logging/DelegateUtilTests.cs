/*
 * Checks that DelegateUtil.Invoke keeps failures away from its caller: they go to
 * Log.ExceptionAppender, where the handler added in the constructor collects them in reported.
 */
namespace Velmora.Shared.Tests.Logging;

public sealed class DelegateUtilTests : IDisposable
{
    readonly SharedGame shared = new();
    readonly List<Exception> reported = new();

    public DelegateUtilTests() => Log.ExceptionAppender += reported.Add;

    public void Dispose() => shared.Dispose();

    [Fact]
    public void A_throwing_subscriber_is_reported_once_and_the_others_still_run()
    {
        var calls = new List<string>();
        Action<int, string> raised = (n, s) => calls.Add("first " + n + s);
        raised += (_, _) => throw new InvalidOperationException("second broke");
        // Placed after the throwing subscriber on purpose: a plain multicast call would stop at
        // the exception and leave this one out.
        raised += (n, s) => calls.Add("third " + n + s);

        DelegateUtil.Invoke(raised, 7, "x");

        Assert.Equal(new[] { "first 7x", "third 7x" }, calls);
        var failure = Assert.Single(reported);
        Assert.IsType<InvalidOperationException>(failure);
        Assert.Equal("second broke", failure.Message);
    }

    [Fact]
    public void Arguments_that_do_not_fit_are_reported_and_do_not_reach_the_caller()
    {
        // The mismatch shows only at run time, because the arguments are passed untyped; the body
        // is empty, so the exception can only come from the call itself.
        Action<int> raised = _ => { };

        DelegateUtil.Invoke(raised, "not an int");

        Assert.IsType<ArgumentException>(Assert.Single(reported));
    }

    [Fact]
    public void A_null_event_does_nothing()
    {
        DelegateUtil.Invoke(null, 1, 2);
        DelegateUtil.Invoke(null, null);

        Assert.Empty(reported);
        Assert.Empty(shared.Game.Logs);
    }
}
