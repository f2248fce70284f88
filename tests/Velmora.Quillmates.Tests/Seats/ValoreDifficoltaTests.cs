/*
 * Checks that a per-difficulty record returns the value given for each difficulty, falls back to
 * the easy one for undefined numbers and starts out as all zeros.
 */
namespace Velmora.Quillmates.Tests.Seats;

public class ValoreDifficoltaTests
{
    [Theory]
    [InlineData(Difficolta.Easy, 0.5f)]
    [InlineData(Difficolta.Medium, 1.25f)]
    [InlineData(Difficolta.Hard, 2f)]
    [InlineData((Difficolta)5, 0.5f)]
    [InlineData((Difficolta)(-1), 0.5f)]
    public void Each_difficulty_reads_its_own_value_and_an_undefined_one_reads_easy(Difficolta difficolta, float expected)
    {
        // The arguments go in the order easy, medium, hard.
        var valore = new ValoreDifficolta(0.5f, 1.25f, 2f);

        Assert.Equal(expected, valore.PrendiValore(difficolta));
    }

    [Fact]
    public void A_new_record_holds_zero_for_every_difficulty()
    {
        var valore = new ValoreDifficolta();

        Assert.All(Enum.GetValues<Difficolta>(), d => Assert.Equal(0f, valore.PrendiValore(d)));
    }
}
