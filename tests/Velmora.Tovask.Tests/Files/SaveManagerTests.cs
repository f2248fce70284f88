/*
 * Tests SaveManager against real files: where values are stored, in what form, which keys are
 * refused and what a failed write leaves behind. SaveManager is static, so the constructor points
 * it at a new folder under the temp directory before each test and Dispose deletes that folder.
 * Tests then save, load or delete through SaveManager and check the folder's contents and the
 * logged warnings directly.
 */
using System.Text.Json;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Files;

public sealed class SaveManagerTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// The GUID gives each test its own base folder, so leftovers from another run cannot change
    /// the results.
    /// </summary>
    readonly string radice = Path.Combine(Path.GetTempPath(), "velmora-save-" + Guid.NewGuid().ToString("N"));
    readonly string cartella;

    public SaveManagerTests()
    {
        // Must come before the path is read, because the store folder depends on the base chosen
        // here.
        SaveManager.Inizializza(TipoPercorsoSalvataggio.Manuale, radice);
        cartella = SaveManager.PrendiPercorsoSalvataggio();
    }

    public void Dispose()
    {
        game.Dispose();
        if (Directory.Exists(radice)) Directory.Delete(radice, recursive: true);
    }

    /// <summary>
    /// Lists files and subfolders by name. The ordinal sort makes the result independent of file
    /// system order and culture.
    /// </summary>
    string[] Nomi() => Directory.GetFileSystemEntries(cartella).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>
    /// The query reads the log again on each use, so a test can check it after its calls without
    /// storing anything earlier.
    /// </summary>
    IEnumerable<string> Avvisi => game.Logs.Where(l => l.Severity == LogSeverity.Warning).Select(l => l.Text);

    /// <summary>
    /// The data sits in public fields, which System.Text.Json skips by default, so a round trip
    /// also proves that the store includes fields.
    /// </summary>
    public sealed class Profilo
    {
        public string nome = "";
        public List<int> punti = new();
    }

    [Fact]
    public void The_store_folder_is_saveData_under_the_chosen_base_and_exists()
    {
        Assert.Equal(Path.Combine(radice, "saveData"), cartella);
        Assert.True(Directory.Exists(cartella));
    }

    [Fact]
    public void Base64_by_default_under_the_plain_key_name_and_Esiste_looks_for_the_Base64_name()
    {
        // The value is wrapped in an object with its key, without spaces. Salva returns exactly
        // the text it writes, here the Base64 of that JSON in UTF-8.
        const string json = """{"chiave":"punti","valore":12}""";

        string? scritto = SaveManager.Salva("punti", 12);

        Assert.Equal(Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(json)), scritto);
        Assert.Equal(scritto, File.ReadAllText(Path.Combine(cartella, "punti.dat")));
        Assert.Equal(12, SaveManager.Carica<int>("punti"));
        // Esiste looks for the Base64 file name unless told otherwise, while Salva uses the plain
        // key by default. After a default save, the caller must pass false to find the file.
        Assert.False(SaveManager.Esiste("punti"));
        Assert.True(SaveManager.Esiste("punti", false));
        Assert.Equal(["punti.dat"], Nomi());
    }

    /// <summary>
    /// Content encoding and name encoding are independent, so the four combinations are covered.
    /// The key with a slash appears where the name is encoded, since it could not be a plain file
    /// name.
    /// </summary>
    [Theory]
    [InlineData(false, false, "punti livello 2", "punti livello 2.dat")]
    [InlineData(true, false, "punti livello 2", "punti livello 2.dat")]
    [InlineData(false, true, "punti/livello 2", "cHVudGkvbGl2ZWxsbyAy.dat")]
    [InlineData(true, true, "punti/livello 2", "cHVudGkvbGl2ZWxsbyAy.dat")]
    public void Values_round_trip_in_every_form(bool valoreCriptato, bool nomeFileCriptato, string chiave, string file)
    {
        var profilo = new Profilo { nome = "Zoë «rossa»", punti = [3, 0, 7] };

        string? scritto = SaveManager.Salva(chiave, profilo, valoreCriptato, nomeFileCriptato);

        Assert.Equal(scritto, File.ReadAllText(Path.Combine(cartella, file)));
        // Accents and quotation marks must appear as they are; the default System.Text.Json
        // encoder would write ë as an escape sequence.
        if (!valoreCriptato) Assert.StartsWith("{\"chiave\":\"" + chiave + "\",\"valore\":{\"nome\":\"Zoë «rossa»\"", scritto);
        var letto = SaveManager.Carica<Profilo>(chiave, valoreCriptato, nomeFileCriptato);
        Assert.Equal(profilo.nome, letto!.nome);
        Assert.Equal(profilo.punti, letto.punti);
        Assert.True(SaveManager.Esiste(chiave, nomeFileCriptato));
        Assert.True(SaveManager.Cancella(chiave, nomeFileCriptato));
        Assert.Empty(Nomi());
    }

    [Fact]
    public void Missing_keys_give_the_default_and_deleting_them_gives_false()
    {
        // The default depends on the type asked for: 0 for an int, null for a class. A missing
        // file gives no exception in load, delete or existence check.
        Assert.Equal(0, SaveManager.Carica<int>("mai"));
        Assert.Null(SaveManager.Carica<Profilo>("mai", false, true));
        Assert.False(SaveManager.Cancella("mai", false));
        Assert.False(SaveManager.Esiste("mai", false));
    }

    /// <summary>
    /// The deletion covers files at the top level, including note.txt, which the store did not
    /// write. The subfolder and its file survive, and saving works again straight away.
    /// </summary>
    [Fact]
    public void CancellaTutto_empties_the_folder_but_keeps_it_and_its_subfolders()
    {
        SaveManager.Salva("a", 1);
        SaveManager.Salva("b", "due", nomeFileCriptato: true);
        File.WriteAllText(Path.Combine(cartella, "note.txt"), "x");
        Directory.CreateDirectory(Path.Combine(cartella, "vecchi"));
        File.WriteAllText(Path.Combine(cartella, "vecchi", "c.dat"), "x");

        SaveManager.CancellaTutto();

        Assert.Equal(["vecchi"], Nomi());
        Assert.True(File.Exists(Path.Combine(cartella, "vecchi", "c.dat")));
        SaveManager.Salva("a", 3);
        Assert.Equal(3, SaveManager.Carica<int>("a"));
    }

    [Fact]
    public void A_file_without_a_value_gives_the_default_and_a_corrupt_one_throws_to_the_caller()
    {
        // An empty file and one without "valore" count as having no value. Broken JSON and text
        // that is not Base64 raise their own exceptions instead of turning into a default, so
        // callers can tell damage from absence.
        File.WriteAllText(Path.Combine(cartella, "vuoto.dat"), "");
        File.WriteAllText(Path.Combine(cartella, "senza.dat"), """{"chiave":"senza"}""");
        File.WriteAllText(Path.Combine(cartella, "rotto.dat"), """{"chiave":"rotto","valo""");
        File.WriteAllText(Path.Combine(cartella, "base.dat"), "%%% non base64 %%%");

        Assert.Equal(0, SaveManager.Carica<int>("vuoto", valoreCriptato: false));
        Assert.Equal(0, SaveManager.Carica<int>("senza", valoreCriptato: false));
        Assert.ThrowsAny<JsonException>(() => SaveManager.Carica<int>("rotto", valoreCriptato: false));
        Assert.Throws<FormatException>(() => SaveManager.Carica<int>("base"));
    }

    [Fact]
    public void An_empty_key_is_refused_with_a_warning_and_writes_nothing()
    {
        // Encoding the file name does not make an empty or null key acceptable: both calls return
        // null, warn and write nothing.
        Assert.Null(SaveManager.Salva("", 1));
        Assert.Null(SaveManager.Salva<int>(null!, 1, nomeFileCriptato: true));

        Assert.Equal(["SaveManager: La chiave non può essere vuota!", "SaveManager: La chiave non può essere vuota!"], Avvisi);
        Assert.Empty(Nomi());
    }

    /// <summary>
    /// The cases cover path separators of both kinds, dot names, a drive prefix, characters and
    /// control codes that Windows forbids, and reserved device names with and without an extension.
    /// The expected result does not depend on the system running the tests.
    /// </summary>
    [Theory]
    [InlineData("../fuori")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("c:punti")]
    [InlineData("a*b")]
    [InlineData("a?b")]
    [InlineData("\"a\"")]
    [InlineData("a<b>")]
    [InlineData("a|b")]
    [InlineData("riga\nnuova")]
    [InlineData("CON")]
    [InlineData("nul.salvataggio")]
    public void A_key_that_is_no_plain_file_name_is_refused_as_its_own_name_and_kept_under_its_Base64(string chiave)
    {
        // A file the unsafe key would reach from the store's folder, which must stay untouched.
        string fuori = Path.Combine(radice, "fuori.dat");
        File.WriteAllText(fuori, "non toccare");

        // Save, load, existence check and delete each refuse the key and log one warning, which
        // makes the four counted below. Each returns its "nothing there" result instead of
        // throwing.
        Assert.Null(SaveManager.Salva(chiave, 5));
        Assert.Equal(0, SaveManager.Carica<int>(chiave));
        Assert.False(SaveManager.Esiste(chiave, false));
        Assert.False(SaveManager.Cancella(chiave, false));

        Assert.Empty(Nomi());
        Assert.Equal("non toccare", File.ReadAllText(fuori));
        Assert.All(Avvisi, a => Assert.Equal("SaveManager: La chiave non è un nome di file valido: " + chiave, a));
        Assert.Equal(4, Avvisi.Count());

        // The same key works once the name is encoded, because the Base64 text replaces it as the
        // file name.
        Assert.NotNull(SaveManager.Salva(chiave, 5, nomeFileCriptato: true));
        Assert.Equal(5, SaveManager.Carica<int>(chiave, nomeFileCriptato: true));
        Assert.Single(Nomi());
    }

    /// <summary>
    /// The new content goes to a temporary file that then replaces the old one. The hook receives
    /// that file's path just before the replacement, and throwing there simulates a full disk.
    /// </summary>
    [Fact]
    public void A_save_that_fails_before_its_rename_leaves_the_previous_file_whole()
    {
        SaveManager.Salva("punti", 1);
        string prima = File.ReadAllText(Path.Combine(cartella, "punti.dat"));
        string? temporaneo = null;
        SaveManager.PrimaDiSostituire = percorso =>
        {
            temporaneo = percorso;
            throw new IOException("disco pieno");
        };

        Assert.Throws<IOException>(() => SaveManager.Salva("punti", 2));

        // The temporary file lies in the store folder itself, so the rename stays within one
        // directory.
        Assert.Equal(cartella, Path.GetDirectoryName(temporaneo));
        Assert.Equal(prima, File.ReadAllText(Path.Combine(cartella, "punti.dat")));
        Assert.Equal(1, SaveManager.Carica<int>("punti"));
        // The failed save must also remove its temporary file, so the earlier file is the sole
        // entry left.
        Assert.Equal(["punti.dat"], Nomi());
    }

    [Fact]
    public void A_date_is_saved_after_a_warning()
    {
        // Unlike a bad key, a DateTime is not refused: the warning is logged, the value is written
        // and it reads back equal.
        var data = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);

        Assert.NotNull(SaveManager.Salva("quando", data));

        Assert.Equal(["SaveManager: Attento! Non salvare direttamente DateTime ma convertilo in long!"], Avvisi);
        Assert.Equal(data, SaveManager.Carica<DateTime>("quando"));
    }

    [Fact]
    public void Inizializza_again_moves_the_store_to_the_new_base()
    {
        // The new base lies inside the test's own folder, so Dispose removes it too. The cartella
        // field keeps the first path, which is why Nomi shows that nothing was written there.
        string altrove = Path.Combine(radice, "altrove");

        SaveManager.Inizializza(TipoPercorsoSalvataggio.Manuale, altrove);
        SaveManager.Salva("k", 1);

        Assert.True(File.Exists(Path.Combine(altrove, "saveData", "k.dat")));
        Assert.Empty(Nomi());
    }
}
