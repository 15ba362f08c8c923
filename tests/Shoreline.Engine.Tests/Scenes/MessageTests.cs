/*
 * Checks how SendMessage finds handlers by the name in their Message attribute and fits the
 * argument to their parameter. IntTaker and FloatTaker handle the same message with different
 * parameter types and store what arrives, while Bystander has no handler. The tests send messages
 * without stepping the world, so delivery has to happen inside the call.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Scenes;

public class MessageTests
{
    private sealed class IntTaker : Component
    {
        /// <summary>
        /// Kept as object so that the type the handler received is stored along with the number.
        /// </summary>
        public readonly List<object> Got = new();
        [Message("damage_is")]
        public void damage_is(int amount) => Got.Add(amount);
    }

    private sealed class FloatTaker : Component
    {
        public readonly List<object> Got = new();
        [Message("damage_is")]
        public void damage_is(float amount) => Got.Add(amount);
        [Message("ping")]
        public void ping() => Got.Add("ping");
    }

    private sealed class Bystander : Component
    {
        public int Calls;
        protected internal override void Update() => Calls++;
    }

    [Fact]
    public void A_message_reaches_every_component_that_handles_it_with_the_argument_converted()
    {
        using var world = TestWorld.Create();
        var soldier = world.CreateObject("soldier");
        var a = soldier.AddComponent<IntTaker>();
        soldier.AddComponent<Bystander>();
        var b = soldier.AddComponent<FloatTaker>();
        soldier.SendMessage("damage_is", 30);
        Assert.Equal(new object[] { 30 }, a.Got);
        Assert.Equal(new object[] { 30f }, b.Got);
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void An_unhandled_message_is_dropped_unless_a_receiver_is_required()
    {
        using var world = TestWorld.Create();
        var target = world.CreateObject("target");
        target.AddComponent<Bystander>();
        target.SendMessage("explode_barrel");
        Assert.Empty(world.Log.Lines);
        // The same message again, now with the option that turns a missing handler into an error
        // line.
        target.SendMessage("explode_barrel", null, SendMessageOptions.RequireReceiver);
        Assert.Equal("error: SendMessage explode_barrel has no receiver!", Assert.Single(world.Log.Lines));
    }

    [Fact]
    public void Inactive_objects_and_incompatible_arguments_get_nothing()
    {
        using var world = TestWorld.Create();
        var target = world.CreateObject("target");
        var taker = target.AddComponent<FloatTaker>();
        target.SendMessage("damage_is", "thirty");
        target.SetActive(false);
        target.SendMessage("ping");
        // One assert covers both sends: text that does not convert to float, then a message
        // without an argument to an inactive object.
        Assert.Empty(taker.Got);
    }
}
