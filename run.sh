#!/usr/bin/env bash
# Builds the game and starts it. ./run.sh --help lists its options.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
source "$root/tools/packages.sh"

require_dotnet
install_missing "${game_packages[@]}" || echo "Some packages could not be installed; trying without them." >&2

if ! report="$(dotnet build "$root/src/Velio.Desktop" -c Release -v q 2>&1)"; then
  echo "$report" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Velio.Desktop/release/ostel.dll" "$@"
