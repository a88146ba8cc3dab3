/// <summary>The hold'em card without a sheet of faces: it shows whatever picture its template has.</summary>
public sealed class TexasPukerCtrl : Tessmoor.TexasPukerCtrl
{
    public override Sprite? GetPokerSprite(int puker) => null;
}
