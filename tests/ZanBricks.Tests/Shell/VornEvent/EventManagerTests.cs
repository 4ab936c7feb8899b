/*
 * Checks how EventManager registers, removes and calls handlers by event name. A push calls the
 * handlers of that name in registration order, and changes made during a push take effect from the
 * next one. The tests create the manager directly, without a running game, and read the order of
 * calls from a shared list. xUnit makes a new instance for each test, so neither handlers nor
 * calls carry over.
 */
using ZanBricks.Shell.VornEvent;

namespace ZanBricks.Tests.Shell.VornEvent;

public class EventManagerTests
{
    private readonly EventManager events = new();
    private readonly List<string> calls = [];
    private readonly object sender = new();

    /// <summary>
    /// Each call returns a new delegate with its own captured name, and two such delegates are not
    /// equal even for the same name. A test that wants to unregister a handler must keep the one it
    /// registered.
    /// </summary>
    private EventManager.EventHandler Recorder(string name) => (_, _) => calls.Add(name);

    [Fact]
    public void Pushing_a_name_nobody_registered_does_nothing()
    {
        events.Register("language_change", Recorder("a"));

        events.PushEvent("HYKB_LogicFinish", sender, []);

        Assert.Empty(calls);
    }

    [Fact]
    public void Handlers_run_in_registration_order_with_sender_name_and_arguments()
    {
        Event? received = null;
        object? receivedSender = null;
        // The recorders on both sides of the inspecting handler show that it runs in its place and
        // does not end the push.
        events.Register("language_change", Recorder("first"));
        events.Register("language_change", (s, e) =>
        {
            receivedSender = s;
            received = e;
            calls.Add("second");
        });
        events.Register("language_change", Recorder("third"));

        events.PushEvent("language_change", sender, ["English", 2]);

        Assert.Equal(["first", "second", "third"], calls);
        Assert.Same(sender, receivedSender);
        Assert.NotNull(received);
        Assert.Equal("language_change", received.type);
        Assert.Same(sender, received.obj);
        Assert.Equal(["English", 2], received.eventArgs.args);
    }

    [Fact]
    public void Pushing_without_arguments_gives_an_empty_argument_list()
    {
        Event? received = null;
        events.Register("e", (_, e) => received = e);

        // Null arguments reach the handler as an empty list, so handlers can read args without a
        // null check.
        events.PushEvent("e", sender, null);

        Assert.Empty(received!.eventArgs.args);
    }

    /// <summary>
    /// Registrations are counted, not merged: the first push adds 2 calls, the next adds 1 for a
    /// total of 3, and the last adds none.
    /// </summary>
    [Fact]
    public void A_handler_registered_twice_runs_twice_until_one_registration_is_removed()
    {
        var handler = Recorder("h");
        events.Register("e", handler);
        events.Register("e", handler);

        events.PushEvent("e", sender, []);
        Assert.Equal(2, calls.Count);

        events.UnRegister("e", handler);
        events.PushEvent("e", sender, []);
        Assert.Equal(3, calls.Count);

        events.UnRegister("e", handler);
        events.PushEvent("e", sender, []);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void Removing_what_was_never_registered_changes_nothing()
    {
        events.Register("e", Recorder("kept"));

        // This delegate carries another name and was never registered, so the kept handler stays.
        // The next line tries a name with no handlers, which must not throw.
        events.UnRegister("e", Recorder("stranger"));
        events.UnRegister("unknown", Recorder("kept"));
        events.PushEvent("e", sender, []);

        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void A_handler_removing_a_later_handler_affects_only_later_pushes()
    {
        var second = Recorder("second");
        events.Register("e", (_, _) =>
        {
            calls.Add("first");
            // Removes the second handler while the push that will still call it is under way. That
            // push works from the handlers present when it began, so "second" appears once, and
            // the next push runs only the first.
            events.UnRegister("e", second);
        });
        events.Register("e", second);

        events.PushEvent("e", sender, []);
        events.PushEvent("e", sender, []);

        Assert.Equal(["first", "second", "first"], calls);
    }

    [Fact]
    public void A_handler_registering_another_affects_only_later_pushes()
    {
        // The flag limits the handler to one registration; without it each push would add another
        // recorder and change the expected list.
        var registered = false;
        events.Register("e", (_, _) =>
        {
            calls.Add("first");
            if (!registered)
            {
                registered = true;
                events.Register("e", Recorder("added"));
            }
        });

        events.PushEvent("e", sender, []);
        events.PushEvent("e", sender, []);

        // The first push records only "first", as the new handler joins too late for it; the
        // second push records "first" and then "added".
        Assert.Equal(["first", "first", "added"], calls);
    }
}
