# Sourced by the scripts at the top of the repository: what the game needs from the system, and how to get it.

# .NET does not start without ICU, whose package is named after its version, nor restore packages without TLS.
dotnet_packages=('libicu[0-9][0-9]' ca-certificates)

# Drawing finds the system's fonts through fontconfig, for the letters that the game's font lacks.
drawing_packages=(libfontconfig1)

# The window, sound, videos and links.
game_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libpulse0 ffmpeg xdg-utils
  "${drawing_packages[@]}")

# Fonts for the names in other scripts that the tests draw: Arabic, Chinese and colour emoji.
text_test_packages=(fonts-dejavu-core fonts-droid-fallback fonts-noto-color-emoji)

# A display without a screen, with a Brazilian keyboard and a hand to work it.
window_test_packages=(xvfb xauth xdotool x11-xkb-utils imagemagick)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  if ! command -v dotnet >/dev/null || ! dotnet --list-sdks | grep -E '^[1-9][0-9]+\.' >/dev/null; then
    echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  install_missing "${dotnet_packages[@]}" || echo "Some packages could not be installed; trying without them." >&2
}

as_root() {
  if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

# Does nothing where there is no apt.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -x installed >/dev/null || missing+=("$package")
  done
  [ "${#missing[@]}" -gt 0 ] || return 0
  echo "Installing: ${missing[*]}"
  as_root apt-get update -qq &&
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}
