/*
 * Selects how ChaseCamera frames the car; Wheel without a living mount is framed as ThirdPerson.
 */
namespace Zephrad.Vehicles;

public enum CameraView { ThirdPerson, FirstPerson, Wheel, Fixed, Cinematic, Top }
