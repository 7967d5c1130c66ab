#!/usr/bin/env bash
# Makes the sounds, music, voices and videos under assets/ from their sources. See docs/audio.md.
set -euo pipefail
cd "$(dirname "$0")/.."

packages=(ffmpeg fluidsynth fluid-soundfont-gm rhvoice rhvoice-brazilian-portuguese libttspico-utils)
debian_sources=/etc/apt/sources.list.d/debian.sources
non_free_sources=/etc/apt/sources.list.d/debian-non-free.sources

as_root() {
  if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

voices_are_offered() {
  apt-cache show rhvoice libttspico-utils 2>/dev/null | grep '^Package:' >/dev/null
}

# The system's own Debian entries again, for one more component, in a file that is easy to remove.
enable_non_free() {
  if [ ! -f "$debian_sources" ]; then
    echo "The voices are in Debian's non-free component. Enable it in your apt sources and run this again." >&2
    exit 1
  fi
  echo "Enabling Debian's non-free component for the voices (remove $non_free_sources to undo)."
  sed 's/^Components:.*/Components: non-free/' "$debian_sources" | as_root tee "$non_free_sources" >/dev/null
  as_root apt-get update -qq
}

install_missing_packages() {
  local package missing=()
  for package in "${packages[@]}"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ "${#missing[@]}" -gt 0 ] || return 0

  echo "Installing: ${missing[*]}"
  as_root apt-get update -qq
  voices_are_offered || enable_non_free
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}

if command -v apt-get >/dev/null; then install_missing_packages; fi
exec dotnet run --project tools/Velio.AudioTool -c Release -v q -- "$@"
