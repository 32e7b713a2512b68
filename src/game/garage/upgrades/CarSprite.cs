/// <summary>Shows one of a set of car pictures, picked by the car's name.</summary>
public sealed class CarSprite : Component
{
    public (string Name, Picture Picture)[] carImages = [];

    public void SetCarSprite(string carName)
    {
        if (Get<Image>() is not { } currentImage)
            return;

        var matches = carImages.Where(image => image.Name.Contains(carName)).Select(image => image.Picture).ToList();
        if (matches.Count > 0 && !matches.Exists(picture => picture == currentImage.Picture))
            currentImage.Picture = matches[0];
    }
}
