/*
 * Pins the text format of save packets: a compact JSON object holding chiave and then valore,
 * either plain or as Base64. ConvertiInStringa writes it, with Base64 as the default, while
 * ConvertiInOggetto reads only plain JSON, so encoded text must go through FromBase64 first. The
 * strings are compared exactly, so a change in property order, spacing or escaping fails here.
 * JsonDateTime is the wrapper that carries dates through the same packet.
 */
using System.Text.Json;

namespace Velmora.Tovask.Tests.Helpers;

public sealed class SavePacketTests
{
    /// <summary>
    /// Keeps its data in public fields, which System.Text.Json skips unless told to include them,
    /// so these tests fail if that setting is lost.
    /// </summary>
    [Serializable]
    public sealed class Record
    {
        public string nome = "";
        public int punti;
        public float[] tempi = [];
        public bool sbloccato;
    }

    [Fact]
    public void Packet_is_one_compact_object_with_key_then_value()
    {
        Assert.Equal("""{"chiave":"k","valore":5}""", TovaskFramework.ConvertiInStringa("k", 5, criptato: false));
        Assert.Equal("""{"chiave":"città","valore":"a+b <c>"}""", TovaskFramework.ConvertiInStringa("città", "a+b <c>", false));
        Assert.Equal("""{"chiave":"l","valore":[1,2,3]}""", TovaskFramework.ConvertiInStringa("l", new List<int> { 1, 2, 3 }, false));
        Assert.Equal("""{"chiave":"r","valore":{"nome":"Ada","punti":3,"tempi":[1.5,2],"sbloccato":true}}""",
            TovaskFramework.ConvertiInStringa("r", new Record { nome = "Ada", punti = 3, tempi = [1.5f, 2f], sbloccato = true }, false));
    }

    [Fact]
    public void Packets_round_trip_plain_and_through_Base64()
    {
        var record = new Record { nome = "Ada", punti = 3, tempi = [0.25f], sbloccato = true };

        string plain = TovaskFramework.ConvertiInStringa("r", record, criptato: false);
        string encoded = TovaskFramework.ConvertiInStringa("r", record);

        Assert.Equal(TovaskFramework.ToBase64(plain), encoded);
        var back = TovaskFramework.ConvertiInOggetto<Record>(TovaskFramework.FromBase64(encoded))!;
        Assert.Equal(("Ada", 3, true), (back.nome, back.punti, back.sbloccato));
        Assert.Equal([0.25f], back.tempi);
        Assert.Equal(5, TovaskFramework.ConvertiInOggetto<int>(TovaskFramework.ConvertiInStringa("k", 5, false)));
        // Compared without a tolerance: the float has to survive the trip through text unchanged.
        Assert.Equal(0.1f, TovaskFramework.ConvertiInOggetto<float>(TovaskFramework.ConvertiInStringa("f", 0.1f, false)));
        Assert.Equal("testo", TovaskFramework.ConvertiInOggetto<string>(TovaskFramework.ConvertiInStringa("s", "testo", false)));
    }

    [Fact]
    public void Empty_text_or_a_packet_without_value_gives_the_default()
    {
        // Empty text is not valid JSON, yet it gives the default instead of an exception. A
        // missing valore and a bare JSON null do the same.
        Assert.Equal(0, TovaskFramework.ConvertiInOggetto<int>(""));
        Assert.Null(TovaskFramework.ConvertiInOggetto<string>(""));
        Assert.Equal(0, TovaskFramework.ConvertiInOggetto<int>("""{"chiave":"k"}"""));
        Assert.Null(TovaskFramework.ConvertiInOggetto<Record>("""{"chiave":"k"}"""));
        Assert.Equal(0, TovaskFramework.ConvertiInOggetto<int>("null"));
    }

    /// <summary>
    /// The second row breaks off after the key. The third is Base64 text, which is refused because
    /// decoding is left to the caller. ThrowsAny also accepts types derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("hello")]
    [InlineData("{\"chiave\":")]
    [InlineData("eyJjaGlhdmUiOiJrIiwidmFsb3JlIjo1fQ==")]
    public void Text_that_is_no_JSON_is_refused_and_Base64_is_not_decoded(string text)
        => Assert.ThrowsAny<JsonException>(() => TovaskFramework.ConvertiInOggetto<int>(text));

    [Fact]
    public void Date_time_is_saved_as_a_UTC_file_time()
    {
        // A file time counts steps of 100 nanoseconds, the length of one tick, from the start of
        // 1601 in UTC, hence 0 and then 1. A date of unspecified kind is taken as UTC and not
        // shifted by the local zone.
        Assert.Equal(0L, ((TovaskFramework.JsonDateTime)new DateTime(1601, 1, 1, 0, 0, 0, DateTimeKind.Utc)).value);
        Assert.Equal(1L, ((TovaskFramework.JsonDateTime)new DateTime(1601, 1, 1, 0, 0, 0, DateTimeKind.Unspecified).AddTicks(1)).value);

        var local = new DateTime(2024, 3, 5, 13, 7, 9, DateTimeKind.Local);
        DateTime back = (TovaskFramework.JsonDateTime)local;
        // DateTime equality compares ticks and ignores Kind, so the kind needs its own check. A
        // local time comes back as the same instant in UTC.
        Assert.Equal(DateTimeKind.Utc, back.Kind);
        Assert.Equal(local.ToUniversalTime(), back);

        var utc = new DateTime(2024, 3, 5, 13, 7, 9, DateTimeKind.Utc);
        TovaskFramework.JsonDateTime saved = utc;
        string json = TovaskFramework.ConvertiInStringa("quando", saved, false);
        Assert.Equal("{\"chiave\":\"quando\",\"valore\":{\"value\":" + utc.ToFileTimeUtc() + "}}", json);
        Assert.Equal(utc, (DateTime)TovaskFramework.ConvertiInOggetto<TovaskFramework.JsonDateTime>(json));
    }
}
