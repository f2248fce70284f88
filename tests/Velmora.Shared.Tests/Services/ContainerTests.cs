/*
 * Tests the service container: singletons shared between service types, errors for unknown or
 * repeated registrations, failing constructors, cyclic requests and threads asking at once. Small
 * nested classes play the services, and two of them count their constructor runs in static fields.
 * Container.instance is used throughout, both by the tests and by the constructors that ask for
 * further services. Several tests register the same service type, which would throw if
 * registrations outlived a test.
 */
namespace Velmora.Shared.Tests.Services;

public sealed class ContainerTests : IDisposable
{
    readonly SharedGame shared = new();

    public ContainerTests()
    {
        // The counters are static and would carry over between tests. xUnit builds a new instance
        // of this class for each test, so they start from zero every time.
        Counted.Made = 0;
        Flaky.Attempts = 0;
    }

    public void Dispose() => shared.Dispose();

    interface IFirst
    {
    }

    interface ISecond
    {
    }

    sealed class Counted : IFirst, ISecond
    {
        public static int Made;

        /// <summary>
        /// The constructor is private, so the container has to be able to create types without a
        /// public one.
        /// </summary>
        Counted()
        {
            Interlocked.Increment(ref Made);
            // Give a racing thread the chance to slip in while this constructor runs.
            for (int i = 0; i < 50; i++)
                Thread.Yield();
        }
    }

    sealed class Flaky
    {
        public static int Attempts;

        public Flaky()
        {
            // The attempt is counted before the throw, so a failed construction shows up in the
            // total as well.
            if (++Attempts == 1)
                throw new InvalidOperationException("not yet");
        }
    }

    sealed class SelfAsking
    {
        public SelfAsking() => Container.instance.GetInstance<SelfAsking>();
    }

    sealed class PingA
    {
        public PingA() => Container.instance.GetInstance<PingB>();
    }

    sealed class PingB
    {
        public PingB() => Container.instance.GetInstance<PingA>();
    }

    [Fact]
    public void Two_services_of_one_implementation_share_one_instance_made_once()
    {
        var container = Container.instance;
        container.RegisterSingleton<IFirst, Counted>();
        container.RegisterSingleton<ISecond, Counted>();

        var first = container.GetInstance<IFirst>();
        var second = container.GetInstance<ISecond>();

        Assert.Same(first, second);
        // The instance belongs to the implementation type, not to the service type under which it
        // was requested.
        Assert.Equal(1, Counted.Made);
    }

    [Fact]
    public void An_unregistered_service_is_an_error_and_makes_nothing()
    {
        Assert.Throws<KeyNotFoundException>(() => Container.instance.GetInstance<IFirst>());
        Assert.Equal(0, Counted.Made);
    }

    [Fact]
    public void Registering_a_service_twice_is_an_error_and_the_first_registration_stays()
    {
        var container = Container.instance;
        container.RegisterSingleton<IFirst, Counted>();

        // A different implementation is offered the second time, so the type check below can tell
        // which registration survived.
        Assert.ThrowsAny<ArgumentException>(() => container.RegisterSingleton<IFirst, OtherFirst>());
        Assert.IsType<Counted>(container.GetInstance<IFirst>());
    }

    sealed class OtherFirst : IFirst
    {
    }

    [Fact]
    public void A_constructor_failure_reaches_the_caller_unwrapped_and_the_next_request_tries_again()
    {
        Container.instance.RegisterSingleton<Flaky, Flaky>();

        // Assert.Throws demands the exact type, so a TargetInvocationException wrapped around the
        // error by reflection would fail here.
        var failure = Assert.Throws<InvalidOperationException>(() => Container.instance.GetInstance<Flaky>());
        Assert.Equal("not yet", failure.Message);

        var made = Container.instance.GetInstance<Flaky>();
        Assert.Same(made, Container.instance.GetInstance<Flaky>());
        // Three requests make two attempts: the first fails and is not remembered, the second
        // succeeds, and the third gets the finished instance.
        Assert.Equal(2, Flaky.Attempts);
    }

    [Fact]
    public void A_constructor_asking_for_its_own_service_is_refused_instead_of_recursing()
    {
        Container.instance.RegisterSingleton<SelfAsking, SelfAsking>();

        var refused = Assert.Throws<InvalidOperationException>(() => Container.instance.GetInstance<SelfAsking>());

        Assert.StartsWith("Cyclic request for ", refused.Message);
        // A second request must be refused in the same way, so the first refusal may not leave a
        // half-made instance behind.
        Assert.Throws<InvalidOperationException>(() => Container.instance.GetInstance<SelfAsking>());
    }

    [Fact]
    public void Two_constructors_asking_for_each_other_are_refused()
    {
        Container.instance.RegisterSingleton<PingA, PingA>();
        Container.instance.RegisterSingleton<PingB, PingB>();

        // The cycle closes one step later than with SelfAsking: PingA asks for PingB, whose
        // constructor asks for PingA while that one is still being built. The message has to name
        // PingA, the service requested twice.
        var refused = Assert.Throws<InvalidOperationException>(() => Container.instance.GetInstance<PingA>());

        Assert.Contains(typeof(PingA).FullName!, refused.Message);
    }

    [Fact]
    public void Threads_asking_at_once_get_one_instance_made_once()
    {
        Container.instance.RegisterSingleton<IFirst, Counted>();

        // The constructor's yields widen the window in which a second thread could start another
        // construction, so the count of 1 shows that the others wait for the first instance.
        var got = Together.Run(8, () => Container.instance.GetInstance<IFirst>());

        Assert.All(got, instance => Assert.Same(got[0], instance));
        Assert.Equal(1, Counted.Made);
    }
}
