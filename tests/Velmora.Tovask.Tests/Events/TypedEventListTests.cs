/*
 * Guards the rule that copying an object gives it separate event lists. Reflection compares the
 * fields of a template and its copy pairwise, so the check needs no code per type.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Events;

public sealed class TypedEventListTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // A list shared between a template and its copies would hand code listeners of one to all.
    [Fact]
    public void Every_typed_list_gets_a_list_of_its_own_in_a_copied_object()
    {
        var template = game.Create<AllLists>();
        var copy = EngineObject.Instantiate(template);

        // GetFields returns public fields, so a list that is private or exposed as a property
        // would go unchecked. The count of 16 guards against that.
        var fields = typeof(AllLists).GetFields();
        Assert.Equal(16, fields.Length);
        Assert.All(fields, f =>
        {
            Assert.NotNull(f.GetValue(copy));
            Assert.NotSame(f.GetValue(template), f.GetValue(copy));
        });
    }

    /// <summary>
    /// To cover another event type, add a public field here and raise the expected count in the
    /// test.
    /// </summary>
    private sealed class AllLists : Component
    {
        public EventoStringa stringa = new();
        public EventoPointer pointer = new();
        public EventoInt intero = new();
        public EventoFloat numero = new();
        public EventoBool flag = new();
        public EventoVector3 vettore3 = new();
        public EventoVector2 vettore2 = new();
        public EventoTransform trasformazione = new();
        public EventoOggetto oggetto = new();
        public EventoWrappedStringa wStringa = new();
        public EventoWrappedInt wIntero = new();
        public EventoWrappedFloat wNumero = new();
        public EventoWrappedBool wFlag = new();
        public EventoWrappedPointer wPointer = new();
        public EventoWrappedVector3 wVettore3 = new();
        public EventoWrappedVector2 wVettore2 = new();
    }
}
