namespace TwinRuts.Game.LegacyFrontend;

// The buttons that choose a mode, and a kind of multiplayer game.
public sealed partial class mainMenu1
{
    /// <summary>The title and the description of the chosen mode.</summary>
    public Label DevamEt1Baslik = null!,
        DevamEt1Aciklama = null!;

    /// <summary>The highlights of the career, the time attack, the free mode and multiplayer.</summary>
    public SceneObject KariyerSec = null!,
        KariyerSec1 = null!,
        KariyerSec2 = null!,
        KariyerSec3 = null!;

    /// <summary>The titles of those four modes.</summary>
    public Label Kariyer_ = null!,
        ZamanaKarsi_ = null!,
        SerbestMod_ = null!,
        Multiplayer_ = null!;

    /// <summary>Their descriptions.</summary>
    public Label Kariyeraciklama_ = null!,
        ZamanaKarsiAciklama_ = null!,
        Serbestmodaciklama_ = null!,
        MultiPlayerAciklama_ = null!;

    /// <summary>The highlights of the quick game, the tournament and the game with a friend.</summary>
    public SceneObject HizliOyun = null!,
        TurnuvaOyun = null!,
        ArkadasinlaOyna = null!;

    /// <summary>Chooses the career.</summary>
    public void Kariyer() => ChooseMode(LegacyModeChoice.Career, Kariyer_, Kariyeraciklama_, KariyerSec);

    /// <summary>Chooses the time attack.</summary>
    public void ZamanaKarsi() =>
        ChooseMode(LegacyModeChoice.TimeAttack, ZamanaKarsi_, ZamanaKarsiAciklama_, KariyerSec1);

    /// <summary>Chooses the free mode.</summary>
    public void SerbestMod() =>
        ChooseMode(LegacyModeChoice.FreeMode, SerbestMod_, Serbestmodaciklama_, KariyerSec2);

    public void Multiplayer() =>
        ChooseMode(LegacyModeChoice.Multiplayer, Multiplayer_, MultiPlayerAciklama_, KariyerSec3);

    /// <summary>Chooses the quick game.</summary>
    public void HizliOyunFonk() => ChooseMultiplayerGame(LegacyModeChoice.QuickGame, HizliOyun);

    /// <summary>Chooses the tournament.</summary>
    public void TurnuvaOyunFonk() => ChooseMultiplayerGame(LegacyModeChoice.Tournament, TurnuvaOyun);

    /// <summary>Chooses the game with a friend.</summary>
    public void ArkadasinlaOyunFonk() => ChooseMultiplayerGame(LegacyModeChoice.WithAFriend, ArkadasinlaOyna);

    /// <summary>Stores a choice of time-attack level, which nothing reads.</summary>
    public void zamana_karsi_yukleme(int zamana) => Store.SetInt(LegacyKeys.TimeAttackLevel, zamana);

    private void ChooseMode(LegacyModeChoice mode, Label title, Label description, SceneObject highlight)
    {
        Choice = mode;
        (DevamEt1Baslik.Text, DevamEt1Aciklama.Text) = (title.Text, description.Text);
        ShowOnly(highlight, KariyerSec, KariyerSec1, KariyerSec2, KariyerSec3);
    }

    private void ChooseMultiplayerGame(LegacyModeChoice game, SceneObject highlight)
    {
        Choice = game;
        ShowOnly(highlight, HizliOyun, TurnuvaOyun, ArkadasinlaOyna);
    }
}
