namespace orvanta;

/// <summary>A screen that tells about one product; a product tile's info button opens it.</summary>
public interface IProductInfo
{
    void Open(GameProductEnum product);
}
