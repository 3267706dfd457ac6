namespace Zedaz.Client.Foundation;

/// <summary>How far a list that the server delivers page by page has been read.</summary>
public sealed class PagingInfo
{
    public bool isPaging = true;
    public bool isMoreInfo;
    public int pageStart;
    public int pageSize;
}
