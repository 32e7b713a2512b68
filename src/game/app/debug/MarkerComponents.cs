// Components without behaviour, with which a development scene can mark its objects.

public sealed class Test : Component;

public sealed class TestCompression : Component;

public sealed class ControllerInput : Component;

public sealed class GravityController : Component;

public sealed class CarThumbnailGenerator : Component;
