namespace Brixo.Lab.Gallery;

/// <summary>A feature's pictures. The gallery finds every class that implements this.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
