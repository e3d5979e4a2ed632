uniform vec3 Zenith, Horizon;
in vec3 ray;
out vec4 result;

void main()
{
    float low = 1.0 - clamp(ray.y * inversesqrt(dot(ray, ray)) * 1.7, 0.0, 1.0);
    result = vec4(mix(Zenith, Horizon, low * low), 1.0);
}
