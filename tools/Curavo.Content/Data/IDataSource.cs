namespace Curavo.Content.Data;

/// <summary>Turns the files of one topic under content/data into rows and texts.</summary>
public interface IDataSource
{
    void AddTo(DataBuilder data);
}
