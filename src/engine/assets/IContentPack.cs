namespace Quoxvale.Engine;

/// <summary>Registers one area's templates, scenes and drawn sprites. <see cref="Assets.AddPacks"/> finds every such class.</summary>
public interface IContentPack
{
    void Register();
}
