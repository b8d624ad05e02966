in vec3 ray;

uniform vec3 sky;
uniform vec3 horizon;
uniform vec3 ground;
uniform vec2 exponents;

out vec4 pixel;

void main() {
  float height = normalize(ray).y;
  bool above = height > 0.0;
  float nearHorizon = pow(max(1.0 - abs(height), 1e-4), above ? exponents.x : exponents.y);
  // Half a step of noise hides the bands in so slow a gradient.
  float noise = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
  pixel = vec4(mix(above ? sky : ground, horizon, nearHorizon) + noise / 255.0, 1.0);
}
