namespace orvanta;

public sealed class BoxData
{
    public int id;
    public TypeBoxEnum typeBox;
    public long timeOpen;
    public int openingSecond;
}
