#!/usr/bin/env bash
# The developer's tools. Each exits non-zero when it finds a fault, and prints its summary last.
set -euo pipefail
root="$(cd "$(dirname "$0")" && pwd)"
source "$root/tools/packages.sh"

usage() {
  cat <<'TEXT'
Usage: ./dev.sh COMMAND

  shots DIR [--locale L] [--size WxH] [--only NAME]   a picture of every screen, and a contact sheet
  playthrough [--locale L] [--seed N]                 a new player finishes the whole game
  monkey [--seed N] [--actions N] [--faults]          random play, with --faults on a failing network
  bench [--only NAME] [--size WxH]                    frame times, allocation, load times and memory
  balance [--only GAME|LEVEL] [--seeds N]             how often a player model wins each level, and how narrowly
  audio [--force]                                     make the sounds, music, voices and videos
  publish DIR                                         a self-contained build, DIR/ostel
TEXT
}

publish() {
  dotnet publish "$root/src/Velio.Desktop" -c Release -v q -o "$1" \
    --use-current-runtime --self-contained -p:PublishReadyToRun=true -p:DebugType=embedded
  echo "Published $1/ostel ($(du -sh "$1" | cut -f1))."
}

require_dotnet
case "${1:-}" in
  shots | playthrough | monkey | balance)
    install_missing "${drawing_packages[@]}"
    exec dotnet run -c Release --project "$root/tools/Velio.Tools" -- "$@"
    ;;
  bench)
    install_missing "${game_packages[@]}" "${window_test_packages[@]}"
    publish "$root/artifacts/bench"
    # Compiled ahead, as the game is, so that the frames measure the game and not the compiler.
    dotnet publish "$root/tools/Velio.Tools" -c Release -v q -o "$root/artifacts/bench-tools" \
      --use-current-runtime --self-contained -p:PublishReadyToRun=true
    exec "$root/artifacts/bench-tools/Velio.Tools" "$@" --build "$root/artifacts/bench/ostel"
    ;;
  audio) exec "$root/tools/audio.sh" "${@:2}" ;;
  publish) if [ $# = 2 ]; then publish "$2"; else usage >&2 && exit 2; fi ;;
  --help | -h) usage ;;
  *) usage >&2 && exit 2 ;;
esac
