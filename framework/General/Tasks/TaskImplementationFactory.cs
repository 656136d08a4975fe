namespace Quorvik;

/// <summary>A game overrides this to supply the tracker for each kind of task.</summary>
public class TaskImplementationFactory
{
    public virtual ATaskImplementation? GetImplementation(FTask InitialState) => null;
}
